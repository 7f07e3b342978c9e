in vec4 colour, added, terms;
in vec2 uv;

uniform sampler2D picture, shadows;

out vec4 pixel;

const vec3 SHADE = vec3(0.74, 0.70, 0.90), CAST_SHADE = vec3(0.78, 0.73, 0.84), FOAM = vec3(0.97, 1.0, 1.0);

float ramp(float from, float to, float value) { return clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0); }

// Close to a cosine of whole turns, at a fraction of its cost to a software renderer.
vec3 wave(vec3 turns) {
    vec3 t = abs(fract(turns) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec4 water(vec4 body, vec2 place, float shore, float depth) {
    vec3 swell = wave(place.x * vec3(0.071, -0.043, 0.017) + place.y * vec3(0.029, 0.083, -0.127) + time * vec3(0.11, 0.08, 0.14));
    place += swell.xy * 0.7 + swell.z * 0.35;
    vec3 chop = wave(place.x * vec3(0.31, -0.37, 0.09) + place.y * vec3(0.49, 0.38, 0.77) + time * vec3(0.23, -0.19, 0.31));
    float height = chop.x + chop.y + chop.z, broad = swell.x + swell.y + swell.z, near = 1.0 - ramp(25.0, 85.0, depth);

    vec3 surface = body.rgb * (1.0 + 0.022 * broad - 0.045 * near * ramp(0.75, 0.95, -height));
    float crest = ramp(1.0, 1.15, height) * 0.13 + ramp(2.75, 2.9, height + 0.22 * broad) * 0.75;

    // A lip of foam that breathes at the shore, and thin lines that run in to meet it.
    float lap = shore + shore * (0.035 * height + 0.04 * swell.x);
    float line = ramp(0.36, 0.42, abs(fract(lap * 2.2 - time * 0.28) - 0.5)) * ramp(0.15, 0.6, lap);
    float foam = max(ramp(0.72, 0.76, lap), line * 0.75);
    return vec4(mix(surface, FOAM, max(crest * near, foam)), max(body.a, foam * ramp(0.0, 0.1, body.a)));
}

void main() {
    // A sample outside its sliver of a triangle would otherwise sparkle.
    vec4 surface = clamp(colour, 0.0, 4.0);
    float glow = clamp(terms.w, 0.0, 1.0), sky = clamp(added.a, 0.0, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 shown = surface.rgb;

#if defined(TOON)
    float sunlit = ramp(0.1, 0.24, terms.y);
    vec3 tone = mix(SHADE, vec3(0.95 + 0.08 * min(terms.y, 1.0)), sunlit);
#ifdef GROUND
    float shadow = textureLod(shadows, gl_FragCoord.xy * pixelShare, 0.0).r * (1.0 - ramp(0.2, 0.4, abs(terms.z)));
    shown *= mix(tone, CAST_SHADE, shadow * sunlit);
#else
    shown = shown * tone + (shown * 0.1 + 0.08) * ramp(0.6, 0.76, terms.z);
#endif
    shown = mix(shown * light, surface.rgb, glow);
#elif defined(GRASS)
    shown *= mix(light, vec3(1.0), glow);
#elif defined(WATER)
    surface = water(surface, terms.yz, terms.w, added.a);
    shown = surface.rgb * light;
    sky = 0.0;
#endif
#ifndef OUTLINE
    shown += added.rgb;
#endif

#ifdef FOGLESS
    float fog = 0.0;
#else
    float fog = smoothstep(0.0, 1.0, terms.x);
#endif
    float alpha = min(surface.a, 1.0);
#if defined(SHADOW)
    pixel = vec4(ramp(-0.15, -0.05, terms.y) * (1.0 - 0.6 * ramp(1.0, 7.0, terms.y)) * alpha);
#elif defined(BLENDED)
    pixel = vec4(min(mix(shown, mix(horizon, zenith, sky), fog), 1.0), 1.0) * alpha;
#else
    pixel = vec4(mix(shown, mix(horizon, zenith, sky), fog), 1.0);
#endif
}
