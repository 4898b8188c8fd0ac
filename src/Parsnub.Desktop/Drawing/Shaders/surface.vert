// Everything arrives in world space. Whatever can be is worked out here, once per vertex, because on a software
// rasteriser each instruction in the fragment shader is paid for a million times a frame.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toClip;
uniform vec4 tint;
uniform vec4 tilingAndOffset;
uniform vec2 fogRamp;
// The height from which the haze thickens, one over its depth, and its thickest share.
uniform vec3 haze;
uniform vec3 toSun;
uniform vec3 eye;

out vec4 paint;
out vec4 uvLightFog;
out float lowHaze;
#ifdef GLOSS
out vec2 glintAndRim;
#endif
#ifdef SEETHROUGH
out vec3 fromEye;
#endif

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
#ifdef SEETHROUGH
    fromEye = position - eye;
#endif
    paint = color * tint;
#ifndef OVERLAID
    paint.rgb *= paint.a;
#endif

    float light = 0.0;
#ifdef LIT
    vec3 facing = normal * inversesqrt(max(dot(normal, normal), 1e-12));
    light = dot(facing, toSun);
    // A little smooth light under the bands keeps the form readable inside each of them.
    paint.rgb *= 0.93 + 0.045 * facing.y + 0.04 * light;
#ifdef GLOSS
    vec3 toEye = normalize(eye - position);
    glintAndRim = vec2(dot(facing, normalize(toEye + toSun)), 1.0 - dot(facing, toEye));
    // Glossy things are what the player watches, so a fill from his side keeps them bright against the sun.
    light = max(light, 0.7 * dot(facing, normalize(toEye + vec3(0.0, 0.5, 0.0))) - 0.15);
#endif
#endif

    // Pictures are stored top row first.
    vec2 tiled = uv * tilingAndOffset.xy + tilingAndOffset.zw;
    uvLightFog = vec4(tiled.x, 1.0 - tiled.y, light, gl_Position.w * fogRamp.x + fogRamp.y);
    // Linear in height, so that it stays exact across the large, flat triangles of a floor.
    lowHaze = haze.z * clamp((haze.x - position.y) * haze.y, 0.0, 1.0);
}
