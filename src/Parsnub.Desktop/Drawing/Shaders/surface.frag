// Colours have their alpha multiplied in, which keeps dark fringes off filtered edges.
in vec4 paint;
in vec4 uvLightFog;
in float lowHaze;
#ifdef GLOSS
in vec2 glintAndRim;
#endif
#ifdef SEETHROUGH
in vec3 fromEye;
// The way from the eye to the camera's subject; the cone's length, its radius per unit of depth, the height of the
// floor that is never cut, over the eye, and the share of this surface that may go. SightCut.Openness is the same sum.
uniform vec3 cutAxis;
uniform vec4 cutReach;
const float bayer[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
#endif

uniform sampler2D picture;
uniform sampler2D secondPicture;
uniform float blend;
uniform float gloss;
uniform vec3 sunColor;
uniform vec3 shadeColor;
uniform vec3 fogColor;

out vec4 pixel;

float band(float value, float edge, float sharpness)
{
    return clamp((value - edge) * sharpness + 0.5, 0.0, 1.0);
}

void main()
{
#ifdef SEETHROUGH
    float along = dot(fromEye, cutAxis);
    float squared = dot(fromEye, fromEye);
    float across = sqrt(max(squared - along * along, 0.0));
    float radius = max(cutReach.y * along, 1e-3);
    float cone = clamp((radius - across) / (0.35 * radius), 0.0, 1.0) * clamp((cutReach.x - 0.3 - along) * 3.0, 0.0, 1.0);
    float near = clamp((1.6 - sqrt(squared)) / 0.8, 0.0, 1.0);
    float aroundHim = clamp(4.0 - length((fromEye - cutAxis * cutReach.x).xz), 0.0, 1.0);
    float opens = max(clamp((fromEye.y - cutReach.z) / 0.3, 0.0, 1.0), 1.0 - aroundHim);
    float open = max(cone, near) * opens * cutReach.w;
    // An ordered dither, fixed to the screen, so that the hole's rim is a clean pattern rather than a crawl.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if (open > (bayer[cell.y * 4 + cell.x] + 0.5) / 16.0)
        discard;
#endif
    vec4 color = paint;
#if defined(BLENDED)
    color *= mix(texture(picture, uvLightFog.xy), texture(secondPicture, uvLightFog.xy), blend);
#elif defined(TEXTURED)
    color *= texture(picture, uvLightFog.xy);
#elif defined(OVERLAID)
    // The colour is not premultiplied here: its alpha is the share of the picture that lies over it.
    vec4 over = texture(picture, uvLightFog.xy);
    color = vec4(color.rgb * (1.0 - over.a * color.a) + over.rgb * color.a, 1.0);
#endif

#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
    color /= color.a;
#endif

#ifdef LIT
    float sun = 0.6 * band(uvLightFog.z, 0.0, 8.0) + 0.4 * band(uvLightFog.z, 0.48, 8.0);
    // Shade deepens a colour toward its own hue, as light bouncing about on it would, so that it never turns muddy.
    float deepening = 0.3 / max(max(color.r, color.g), max(color.b, 0.01));
    color.rgb *= mix(shadeColor * (0.7 + color.rgb * deepening), sunColor, sun);
#endif

#ifdef GLOSS
    float shine = 0.6 * band(glintAndRim.x, 0.955, 40.0) + 0.22 * band(glintAndRim.y, 0.68, 6.0);
    color.rgb = mix(color.rgb, sunColor * color.a, shine * gloss);
#endif

    // The fog of distance, or the haze low down where that is thicker.
    pixel = vec4(mix(color.rgb, fogColor * color.a, max(clamp(uvLightFog.w, 0.0, 1.0), lowHaze)), color.a);
}
