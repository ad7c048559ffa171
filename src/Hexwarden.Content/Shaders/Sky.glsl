#include "FullScreen"
#include "Haze"

#pass 0 depth=test cull=off
#ifdef FRAGMENT
uniform vec3 _Zenith, _Horizon, _Ground, _DiscColor, _CloudColor, _CloudLight, _Tear;
uniform float _DiscSize, _Stars, _CloudCover;
uniform sampler2D _Clouds;
out vec4 oColor;

const float horizonReach = 320.0;

float stars(vec3 direction) {
    vec3 grid = direction * 110.0, cell = floor(grid);
    float pick = hash(cell + 200.0);
    return saturate((pick - 0.972) * 36.0) * square(saturate(1.0 - length(grid - cell - 0.5) * 2.4)) * (2.4 + sin(_Time * 2.0 + pick * 9000.0));
}

vec3 disc(vec3 direction, float offSun) {
    float inside = saturate((1.0 - offSun / _DiscSize) * 24.0);
#ifdef MOON
    vec3 across = normalize(cross(_SunDirection, vec3(0.001, 1.0, 0.0)));
    float seas = textureLod(_Clouds, vec2(dot(direction, across), dot(direction, cross(across, _SunDirection))) / _DiscSize * 0.2, 0.0).r;
    return _DiscColor * inside * (0.8 + 2.2 * smoothstep(0.38, 0.6, seas));
#else
    return _DiscColor * inside * 14.0;
#endif
}

void main() {
    vec3 direction = normalize(vRay);
    float height = max(direction.y, 0.0), offSun = distance(direction, _SunDirection);
    float sunward = saturate(1.0 - offSun * 0.5), halo = 1.0 / (1.0 + square(offSun * 5.5));

    // The horizon burns under the sun and cools towards the far side of the sky.
    vec3 horizon = mix(mix(_Zenith * 1.6, _Horizon, 0.3), _Horizon, saturate(sunward * 1.7 - 0.2));
    vec3 color = mix(_Zenith, horizon, exp(-height * (7.0 - 3.0 * sunward))) + _DiscColor * halo * 0.6;
    color += stars(direction) * _Stars * saturate(height * 4.0) * (1.0 - halo) + disc(direction, offSun);

    // Clouds are a flat layer overhead, lit wherever they thin out towards the sun.
    vec2 overhead = direction.xz / (height + 0.22) * vec2(0.11, 0.16) + _Time * vec2(0.0016, 0.0007);
    vec4 noise = textureLod(_Clouds, overhead, 0.0);
    vec4 nearerSun = textureLod(_Clouds, overhead + _SunDirection.xz * 0.012, 0.0);
    float field = noise.r * 0.78 + noise.b * 0.22, thickness = field - 0.5 + (_CloudCover - 0.5) * 0.5;
    float edge = saturate((field - nearerSun.r * 0.78 - nearerSun.b * 0.22) * 9.0 + 0.42 - thickness * 2.2);
    vec3 cloud = mix(_CloudColor, _CloudLight, edge * edge * (0.12 + 0.8 * sunward * sunward + halo));
    color = mix(color, cloud, smoothstep(0.0, 0.09, thickness) * saturate(height * 9.0) * (0.94 - halo * 0.5));

#ifdef TORN
    // A ragged arch, rising through the sun.
    vec3 across = normalize(cross(_SunDirection, vec3(0.45, 1.0, 0.1)));
    vec4 rag = textureLod(_Clouds, direction.xz / (height + 0.7) * 0.3, 0.0);
    float offRift = abs(dot(direction, across) + (rag.r - 0.5) * 0.42 + (rag.a - 0.5) * 0.07) / (0.002 + 0.16 * square(saturate(rag.g * 2.0 - 0.5)) * saturate(height * 2.5));
    color += _Tear * (square(saturate(1.0 - offRift)) * (1.0 + rag.a * 6.0) + 0.2 * (0.3 + edge) / (1.0 + offRift * offRift * 0.3)) * saturate(height * 6.0);
#endif

    color = mix(color, _Ground, saturate(-direction.y * 8.0));
    oColor = vec4(mix(hazeColor(direction), color, clearness(horizonReach, height * horizonReach * 4.0)), 1.0);
}
#endif
