// A sheet of hot air that makes what is behind it waver. It fades out towards the edges of its uvs.
#include "Common"

varying vec2 vUv;
varying vec3 vWorld;

#pass 0 blend=alpha depth=test cull=off
#ifdef VERTEX
uniform vec3 _BodyVelocity;

void main() {
    vUv = aUv;
    vWorld = (aModel * vec4(aPosition, 1.0)).xyz - _BodyVelocity * aUv.y;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _Ripples;
uniform sampler2D _GrabTextureMobile;
uniform float _Strength = 1.0;
out vec4 oColor;

void main() {
    oColor = vec4(0.0);
#ifdef DISTORT_ON
    float within = saturate(16.0 * vUv.x * (1.0 - vUv.x) * vUv.y * (1.0 - vUv.y));
    vec2 waver = textureLod(_Ripples, vec2(vWorld.x + vWorld.z, vWorld.y - _Time * 1.3) * 0.16, 0.0).bg - 0.5;
    vec2 uv = gl_FragCoord.xy * _TargetSize.zw + waver * within * _Strength * 0.2 / (4.0 + distanceAhead(vWorld));
    oColor = vec4(textureLod(_GrabTextureMobile, uv, 0.0).rgb, saturate(within * 3.0));
#endif
}
#endif
