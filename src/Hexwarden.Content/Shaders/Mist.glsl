// A sheet of mist, thicker the more room there is behind it, under the settings of the scene's FogController.
#include "Common"

varying vec2 vUv;
varying vec3 vWorld;

#pass 0 blend=alpha depth=test cull=off
#ifdef VERTEX
void main() {
    vUv = aUv;
    vWorld = (aModel * vec4(aPosition, 1.0)).xyz;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _CameraDepth;
uniform sampler2D _FogNoise;
uniform float _FogStart, _FogEnd = 10.0; // metres behind the sheet
uniform float FogStart, FogEnd = 1.0;    // metres from the eye
uniform float GlobalFogStart, GlobalFogEnd = 1.0, FogHeightStart, FogHeightEnd = 100.0, _WindSpeed;
uniform vec4 FogColor = vec4(1.0), GlobalFogColor = vec4(1.0);
out vec4 oColor;

float between(float from, float to, float value) { return saturate((value - from) / (to - from + 1e-5)); }

void main() {
    float ahead = distanceAhead(vWorld);
    float behind = textureLod(_CameraDepth, gl_FragCoord.xy * _TargetSize.zw, 0.0).r - ahead;
    float wisps = smoothstep(0.3, 0.75, textureLod(_FogNoise, (vWorld.xz + vWorld.y + _Time * _WindSpeed) * 0.02, 0.0).r);
    vec4 color = mix(FogColor, GlobalFogColor, between(GlobalFogStart, GlobalFogEnd, ahead));
    color.a *= wisps * between(_FogStart, _FogEnd, behind) * between(FogStart, FogEnd, ahead) * (1.0 - between(FogHeightStart, FogHeightEnd, vWorld.y));
    float fromEdge = 0.5 - max(abs(vUv.x - 0.5), abs(vUv.y - 0.5));
    oColor = vec4(color.rgb, color.a * smoothstep(0.0, 0.2, fromEdge));
}
#endif
