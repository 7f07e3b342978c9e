in vec2 uv;
in vec3 ray;

uniform sampler2D picture, shadows;
uniform sampler2DMS scene;

out vec4 pixel;

const vec4 GROUND_SHADE = vec4(0.16, 0.09, 0.30, 1.0) * 0.3;
const vec3 VIGNETTE_TONE = vec3(0.07, 0.03, 0.16);

// The scene buffer may be larger than the view, which lies in its bottom left corner.
vec4 resolve(vec2 at) {
    ivec2 place = ivec2(at / pixelShare);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++) sum += texelFetch(scene, place, i);
    return sum / float(SAMPLES);
}

void main() {
#if defined(SKY)
    pixel = vec4(mix(horizon, zenith, skyHeight(normalize(ray).y)), 1.0);
#elif defined(SOFTEN)
    vec2 a = vec2(1.2, 0.5) / vec2(textureSize(picture, 0)), b = vec2(-0.5, 1.2) / vec2(textureSize(picture, 0));
    pixel = vec4(texture(picture, uv + a).r + texture(picture, uv - a).r + texture(picture, uv + b).r + texture(picture, uv - b).r) / 4.0;
#elif defined(GROUNDING)
    vec2 inside = smoothstep(0.0, 0.06, min(uv, 1.0 - uv));
    pixel = GROUND_SHADE * texture(shadows, uv).r * inside.x * inside.y;
#elif defined(PORTRAIT)
    pixel = resolve(vec2(uv.x, 1.0 - uv.y));
#else
    vec2 offCentre = uv * 2.0 - 1.0;
    float dark = min(vignette * 1.3 * smoothstep(0.15, 1.7, dot(offCentre, offCentre)), 1.0);
    pixel = vec4(mix(resolve(uv).rgb, VIGNETTE_TONE, dark), 1.0);
#endif
}
