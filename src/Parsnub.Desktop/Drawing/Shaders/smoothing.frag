// Finds which way an edge runs through the pixel and blurs along it, never across, which melts its stair steps.
uniform sampler2D picture;

out vec4 pixel;

float brightness(ivec2 at)
{
    return dot(texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    float rising = brightness(here + ivec2(1, 1)) - brightness(here + ivec2(-1, -1));
    float falling = brightness(here + ivec2(1, -1)) - brightness(here + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);

    // The floor under the divisor leaves faint detail alone; shallow edges have long steps and need the longest reach.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12) * 0.45, -1.2, 1.2);
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    // The picture has no mipmaps, so naming the level spares working out how fast the coordinates change, which a
    // software rasteriser would pay for at every pixel.
    pixel = 0.5 * (textureLod(picture, (gl_FragCoord.xy + reach) * texel, 0.0) + textureLod(picture, (gl_FragCoord.xy - reach) * texel, 0.0));
}
