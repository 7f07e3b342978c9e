layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 paint;

out vec4 colour;
out vec2 uv;

const vec2 SCREEN = vec2(1080.0, 1920.0);

void main() {
    uv = coordinates;
#ifdef WORLD
    gl_Position = toClip * vec4(position, 1.0);
    colour = paint * (1.0 - smoothstep(0.3, 1.0, fogReach(gl_Position.w)));
#else
    gl_Position = vec4(position.xy / SCREEN * 2.0 - 1.0, 0.0, 1.0);
    colour = paint;
#endif
}
