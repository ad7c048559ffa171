#include "Common"

uniform float _VolumeSaturation = 1.0;

// Nearly straight through the shadows and mid-tones; what is too bright bleaches towards white, as a flame's core does.
vec3 toneMap(vec3 light) {
    light = clamp(light, 0.0, 256.0);
    light += max(brightest(light) - 1.0, 0.0) * 0.045;
    vec3 lifted = light * (1.0 + light * 0.9);
    return sqrt(lifted / (lifted + 0.85));
}

vec3 saturated(vec3 color, float amount) { return mix(vec3(luminance(color)), color, amount * _VolumeSaturation); }
