// Shallow water: the floor seen through it, bent by its ripples, under the mirrored scene.
#include "Lighting"

uniform float _Wavelength = 1.0, _Speed, _Amplitude, _Choppiness;
uniform float _Wavelength1 = 1.0, _Speed1, _Amplitude1, _Choppiness1;
uniform float _Wavelength2 = 1.0, _Speed2, _Amplitude2, _Choppiness2;
uniform vec2 _WaveDir, _WaveDir1, _WaveDir2;
varying vec3 vWorld;

// The slope of one train of waves across x and z, and its height. Choppiness sharpens the crests.
vec3 wave(vec2 at, vec2 direction, float wavelength, float speed, float amplitude, float choppiness) {
    float k = 6.2832 / wavelength, phase = (dot(at, direction) - speed * _Time) * k, rise = sin(phase);
    return vec3(direction * k * cos(phase) * (1.0 + 0.5 * choppiness * rise), rise) * amplitude;
}

vec3 waves(vec2 at) {
    return wave(at, _WaveDir, _Wavelength, _Speed, _Amplitude, _Choppiness)
        + wave(at, _WaveDir1, _Wavelength1, _Speed1, _Amplitude1, _Choppiness1)
        + wave(at, _WaveDir2, _Wavelength2, _Speed2, _Amplitude2, _Choppiness2);
}

#pass 0 blend=alpha depth=test
#ifdef VERTEX
void main() {
    vWorld = (aModel * vec4(aPosition, 1.0)).xyz;
    vWorld.y += waves(vWorld.xz).z;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}
#endif

#ifdef FRAGMENT
uniform vec4 _Color;          // of deep water; its alpha is the murk per metre
uniform sampler2D _Ripples;
uniform sampler2D _CameraDepth;
uniform sampler2D _GrabTextureMobile;
uniform sampler2D _ReflectionTexture;
uniform float _BlurStrength = 1.0;
uniform float _Caustics_Radius = 0.3;
out vec4 oColor;

void main() {
    vec2 uv = gl_FragCoord.xy * _TargetSize.zw;
    vec3 path = vWorld - _CameraPosition;
    float reach = length(path), ahead = distanceAhead(vWorld);
    vec3 toEye = -path / reach;
    vec4 ripple = textureLod(_Ripples, vWorld.xz * 0.11 + _Time * vec2(0.012, 0.007), 0.0) - 0.5;
    vec2 slope = (waves(vWorld.xz + ripple.rg * 3.0).xy + ripple.ba * 0.16) / (1.0 + reach * 0.04);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    // Bending fades at the shore, or it would pull in what stands above the water.
    float through = max(textureLod(_CameraDepth, uv, 0.0).r - ahead, 0.0) * reach / ahead;
    float deep = through * toEye.y, shore = saturate(deep * 14.0);
    vec3 bed = textureLod(_GrabTextureMobile, uv + slope * saturate(through) * 0.5 / (1.0 + ahead), 0.0).rgb;
    float caustic = square(saturate(1.0 - abs(ripple.b + ripple.a + slope.x) / (_Caustics_Radius * 0.2)));
    bed = mix(_Color.rgb * (_AmbientSky + _SunLight * 0.2), bed * (0.8 + caustic * 0.7 / (1.0 + reach * 0.1)), exp(-through * _Color.a));

    vec3 mirrored = textureLod(_ReflectionTexture, uv + slope * 0.09 * _BlurStrength, 0.0).rgb;
    float fresnel = 0.16 + 0.8 * pow(1.0 - saturate(dot(normal, toEye)), 3.0);
    float glint = pow(saturate(dot(normal, normalize(toEye + _SunDirection))), 700.0);
    vec3 color = mix(bed, mirrored, fresnel) + _SunLight * glint * sunlight(vWorld, vec3(0.0, 1.0, 0.0));
    color += _AmbientSky * 0.5 * saturate(1.0 - deep * 9.0 + ripple.a * 2.0);
    oColor = vec4(mix(hazeColor(-toEye), color, 0.5 + 0.5 * clearness(reach, path.y)), shore);
}
#endif
