uniform sampler2D picture;

in vec2 place;
out vec4 pixel;

void main()
{
    // The picture has no mipmaps, so naming the level spares working out how fast the coordinates change.
    pixel = textureLod(picture, place, 0.0);
}
