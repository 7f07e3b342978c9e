in vec4 colour;
in vec2 uv;

uniform sampler2D picture;

out vec4 pixel;

void main() {
#ifdef TEXTURED
    pixel = colour * texture(picture, uv);
#else
    pixel = colour;
#endif
}
