// Colours have their alpha multiplied in, which keeps dark fringes off filtered edges.
in vec4 paint;
in vec4 uvLightFog;
in float lowHaze;
#ifdef GLOSS
in vec2 glintAndRim;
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
    vec4 color = paint;
#if defined(BLENDED)
    color *= mix(texture(picture, uvLightFog.xy), texture(secondPicture, uvLightFog.xy), blend);
#elif defined(TEXTURED)
    color *= texture(picture, uvLightFog.xy);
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
