#include "FullScreen"

#pass 0 depth=off cull=off
#ifdef FRAGMENT
uniform sampler2D _CameraDepth;
uniform mat4 _LastViewProjection;
uniform float _ShutterShare;
out vec4 oColor;

const int taps = 4;
const float longestSmear = 0.02;

void main() {
    float depth = texelFetch(_CameraDepth, ivec2(gl_FragCoord.xy), 0).r;
    vec4 before = _LastViewProjection * vec4(_CameraPosition + vRay * depth, 1.0);
    vec2 smear = (before.xy / max(before.w, 1e-3) * 0.5 + 0.5 - vUv) * _ShutterShare * step(0.0, depth);
    smear *= min(1.0, longestSmear / max(length(smear), 1e-6));

    float start = dither(gl_FragCoord.xy);
    oColor = vec4(0.0);
    for (int i = 0; i < taps; i++) {
        vec2 at = (vUv + smear * ((float(i) + start) / float(taps) - 0.5)) * _MainTexSize.xy;
        oColor += texelFetch(_MainTex, ivec2(clamp(at, vec2(0.0), _MainTexSize.xy - 1.0)), 0) / float(taps);
    }
}
#endif
