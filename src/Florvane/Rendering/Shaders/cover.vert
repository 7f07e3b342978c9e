out vec2 uv;
out vec3 ray;

void main() {
    uv = vec2(gl_VertexID >> 1, gl_VertexID & 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
    ray = (fromClip * vec4(gl_Position.xy, 0.0, 1.0)).xyz;
#ifdef SKY
    // Below the horizon the buffer was cleared to the right colour already.
    gl_ClipDistance[0] = ray.y;
#endif
}
