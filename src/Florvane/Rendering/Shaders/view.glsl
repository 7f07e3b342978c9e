// Comes before every shader. The block is filled from ViewUniforms.
layout(std140) uniform View {
    mat4 toClip, fromClip;
    vec3 eye; float time;
    vec3 sun; float vignette;
    vec3 light; float fogStart;
    vec3 horizon; float fogRate;
    vec3 zenith;
    vec2 shadowSlant, pixelShare;
    vec4 bendPoint;
};

// How far a depth is into the fog, unclamped so that it interpolates truly across a wide triangle.
float fogReach(float depth) { return (depth - fogStart) * fogRate; }

// How much of the zenith's colour the sky has, by the sine of the elevation.
float skyHeight(float rise) {
    float low = 1.0 - clamp(rise * 2.6, 0.0, 1.0);
    return 1.0 - low * low;
}
