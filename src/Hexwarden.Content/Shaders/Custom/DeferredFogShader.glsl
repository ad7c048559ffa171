#include "FullScreen"

#pass 0 depth=off cull=off
#ifdef FRAGMENT
uniform sampler2D _CameraDepth;
uniform sampler2D _FogGradient;
uniform sampler2D _Drift;
uniform vec4 _FogGradientMulOffset;
uniform vec4 VolFogColor;
uniform vec4 _FogParams; // height, height scale, start, end
uniform vec4 _LightDir;
uniform vec4 _FrustumCorners[4];
out vec4 oColor;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 far = mix(mix(_FrustumCorners[0], _FrustumCorners[1], vUv.x), mix(_FrustumCorners[2], _FrustumCorners[3], vUv.x), vUv.y).xyz;
    vec3 direction = normalize(far - _CameraPosition);
    float reach = clamp(texelFetch(_CameraDepth, pixel, 0).r / dot(direction, _CameraForward), 0.0, _FogParams.w);
    float along = saturate((reach - _FogParams.z) / max(_FogParams.w - _FogParams.z, 1e-3));

    // The fog is measured where the path ends and halfway there, which is enough for it to pool in the low places.
    vec3 end = _CameraPosition + direction * reach;
    vec2 above = max(vec2(end.y, (end.y + _CameraPosition.y) * 0.5) - _FogParams.x, 0.0) / _FogParams.y;
    float drift = textureLod(_Drift, end.xz * 0.015 + _Time * 0.004, 0.0).r * 2.0;
    float amount = (1.0 - exp(-3.0 * along * drift * dot(exp(-above), vec2(0.5)))) * VolFogColor.a;

    vec3 tint = textureLod(_FogGradient, vec2(along, 0.5) * _FogGradientMulOffset.xy + _FogGradientMulOffset.zw, 0.0).rgb;
    float glow = 1.0 + 1.5 * square(square(saturate(-dot(direction, _LightDir.xyz))));
    vec4 scene = texelFetch(_MainTex, pixel, 0);
    oColor = vec4(mix(scene.rgb, VolFogColor.rgb * tint * tint * glow, amount), scene.a);
}
#endif
