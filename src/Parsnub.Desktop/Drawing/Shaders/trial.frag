// A floor that runs off to the horizon, which is where anisotropic filtering does the most work.
uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec2 place = gl_FragCoord.xy / 256.0;
    pixel = texture(picture, vec2(place.x / (place.y + 0.05), 1.0 / (place.y + 0.05)) * 4.0);
}
