// The passes of the post-processing stack; PostPass names them.
#include "FullScreen"
#include "Grading"

uniform sampler2D _CameraDepth;
uniform vec4 _BloomParams; // one blur unit across and up, bloom intensity, bloom threshold
uniform vec2 _Offsets;
uniform vec4 _DOFParameter;
uniform vec3 _ScreenLightPos;
uniform vec4 _GodRaysParams; // exposure, unused, weight, length

#ifdef FRAGMENT
out vec4 oColor;

vec4 source(vec2 uv) { return textureLod(_MainTex, uv, 0.0); }
float depthAt(vec2 uv) { return abs(textureLod(_CameraDepth, uv, 0.0).r); }
float defocus(vec2 uv) { return saturate(abs(1.0 / max(depthAt(uv), 0.01) - 1.0 / _DOFParameter.x) * _DOFParameter.y); }

// Three filtered taps cover five texels.
vec4 blurred(vec2 stride) { return source(vUv) * 0.375 + (source(vUv + stride) + source(vUv - stride)) * 0.3125; }

// A hexagonal bokeh is three rhombi, each the blur of a blur along two of its three spokes. Sharp pixels do not bleed.
vec4 spoke(sampler2D image, vec2 direction) {
    vec4 centre = textureLod(image, vUv, 0.0), sum = vec4(centre.rgb, 1.0) * 0.01;
    for (int i = 0; i < 4; i++) {
        vec4 tap = textureLod(image, vUv + direction * _DOFParameter.xy * (float(i) + 0.5) * centre.a, 0.0);
        sum += vec4(tap.rgb, 1.0) * tap.a;
    }
    return vec4(sum.rgb / sum.a, centre.a);
}

vec4 towardsSun(float reach, float decay) {
    const int taps = 8;
    vec2 stride = (_ScreenLightPos.xy - vUv) * reach / float(taps);
    vec4 sum = vec4(0.0);
    float weight = 1.0, start = dither(gl_FragCoord.xy);
    for (int i = 0; i < taps; i++, weight *= decay)
        sum += vec4(source(vUv + stride * (float(i) + start)).rgb, 1.0) * weight;
    return sum / sum.a;
}
#endif

#pass 0 depth=off cull=off
#include "Finishing"
#ifdef FRAGMENT
uniform vec2 _RadialBlur;
uniform float _MotionBlurAmt;
uniform float _AberrationAmt;
uniform sampler2D _DOFTexture;
uniform sampler2D _GodRaysOutput;

float tone(vec2 corner) {
    float light = luminance(source(vUv + corner * _MainTexSize.zw).rgb);
    return sqrt(light / (light + 1.0));
}

// A few pixels along the edge that passes through this one, if any: averaging along it takes off its stair steps.
vec2 alongEdge() {
    float rising = tone(vec2(0.5, 0.5)) - tone(vec2(-0.5, -0.5)), falling = tone(vec2(0.5, -0.5)) - tone(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    float steepest = max(abs(along.x), abs(along.y));
    return steepest < 0.05 ? vec2(0.0) : along / max(min(abs(along.x), abs(along.y)) + 0.02, steepest * 0.2) * _MainTexSize.zw * 1.3;
}

// The dash, the pan and the aberration are all one smear, whose ends the aberration tints red and blue.
vec3 smeared() {
    vec2 outwards = vUv - 0.5;
    vec2 smear = outwards * (_RadialBlur.x * _RadialBlur.y * length(outwards) * 2.5 + _AberrationAmt * 0.02);
#ifdef CAMERA_HORIZONTAL_BLUR_ON
    // Any wider, and nothing is left of the picture.
    smear.x += clamp(_MotionBlurAmt, -2.5, 2.5) * 0.05;
#endif
    bool still = smear == vec2(0.0);
    smear = still ? alongEdge() : smear;
    int taps = smear == vec2(0.0) ? 1 : still ? 4 : 6;
    float start = still ? 0.5 : dither(gl_FragCoord.xy), fringe = saturate(abs(_AberrationAmt) * 8.0);
    vec3 sum = vec3(0.0), total = vec3(0.0);
    for (int i = 0; i < taps; i++) {
        float along = (float(i) + start) / float(taps) - 0.5;
        vec3 light = source(vUv + smear * along).rgb;
        // Bright samples count for less, or the edge of a glow would stay as hard as it was.
        vec3 weight = (1.0 + vec3(1.9, 0.0, -1.9) * along * fringe) / (1.0 + luminance(light));
        sum += light * weight;
        total += weight;
    }
    return sum / total;
}

void main() {
    vec3 light = smeared();
#ifdef DOF_ON
    float blur = defocus(vUv);
#ifdef SMART_BLUR
    blur = smoothstep(0.1, 0.9, blur);
#endif
    light = mix(light, textureLod(_DOFTexture, vUv, 0.0).rgb, blur);
#endif
#ifdef GODRAYS_ON
    // A shaft is lit air, so there is little of it in front of what is near.
    light += textureLod(_GodRaysOutput, vUv, 0.0).rgb * _GodRaysParams.x * (1.0 - exp(-depthAt(vUv) * 0.035));
#endif
    oColor = graded(light + glow());
}
#endif

#pass 1 depth=off cull=off
#ifdef FRAGMENT
// The ceiling keeps one glint from flooding the bloom.
void main() { oColor = clamp(source(vUv), 0.0, 24.0); }
#endif

#pass 3 depth=off cull=off
#ifdef FRAGMENT
void main() { oColor = blurred(_Offsets * _BloomParams.xy); }
#endif

#pass 5 depth=off cull=off
#ifdef FRAGMENT
void main() { oColor = vec4(source(vUv).rgb, defocus(vUv)); }
#endif

#pass 6 depth=off cull=off
#ifdef FRAGMENT
void main() { oColor = spoke(_MainTex, vec2(0.0, 1.0)); }
#endif

#pass 7 depth=off cull=off
#ifdef FRAGMENT
uniform sampler2D _VertBlurRT;

void main() { oColor = (spoke(_MainTex, vec2(-0.866, -0.5)) + textureLod(_VertBlurRT, vUv, 0.0)) * 0.5; }
#endif

#pass 8 depth=off cull=off
#ifdef FRAGMENT
uniform sampler2D _VertBlurRT;

void main() { oColor = (spoke(_VertBlurRT, vec2(-0.866, -0.5)) + spoke(_MainTex, vec2(0.866, -0.5)) * 2.0) / 3.0; }
#endif

#pass 9 depth=off cull=off
#ifdef FRAGMENT
void main() {
    vec3 light = source(vUv).rgb;
    float excess = max(brightest(light) - _BloomParams.w * 0.6, 0.0);
    oColor = vec4(light * (excess * excess / (excess + _BloomParams.w * 0.8 + 1e-4)) / max(brightest(light), 1e-4) * _BloomParams.z, 1.0);
}
#endif

#pass 10 depth=off cull=off
#ifdef FRAGMENT
void main() { oColor = towardsSun(min(_GodRaysParams.w * 2.0, 1.0), 0.9) * _GodRaysParams.z; }
#endif

#pass 11 depth=off cull=off
#ifdef FRAGMENT
void main() { oColor = towardsSun(_GodRaysParams.w * 0.35, 1.0); }
#endif

#pass 12 depth=off cull=off
#ifdef FRAGMENT
// Only open sky near the sun throws shafts, and none once the sun is behind the camera.
void main() {
    float offSun = length((vUv - _ScreenLightPos.xy) * vec2(_MainTexSize.x * _MainTexSize.w, 1.0));
    float share = step(20000.0, depthAt(vUv)) * square(saturate(1.0 - offSun * 1.25)) * step(0.0, _ScreenLightPos.z);
    oColor = vec4(min(source(vUv).rgb, 3.0) * share, 1.0);
}
#endif

#pass 15 depth=off cull=off
#ifdef FRAGMENT
void main() {
    vec2 stride = _Offsets * _BloomParams.xy * 0.25;
    oColor = (blurred(stride) * 3.0 + source(vUv + stride * 0.5) + source(vUv - stride * 0.5)) / 5.0;
}
#endif

#pass 17 depth=off cull=off
#ifdef FRAGMENT
uniform sampler2D _BloomHQ1, _BloomHQ2, _BloomHQ3, _BloomHQ4;
uniform float _BloomHQInt1, _BloomHQInt2, _BloomHQInt3, _BloomHQInt4;

void main() {
    oColor = (textureLod(_BloomHQ1, vUv, 0.0) * _BloomHQInt1 + textureLod(_BloomHQ2, vUv, 0.0) * _BloomHQInt2
        + textureLod(_BloomHQ3, vUv, 0.0) * _BloomHQInt3 + textureLod(_BloomHQ4, vUv, 0.0) * _BloomHQInt4) * 0.25;
}
#endif

#pass 21 depth=off cull=off
#include "Finishing"
#ifdef FRAGMENT
uniform sampler2D _RTFullBlur;

void main() { oColor = vec4(toneMap(mix(source(vUv).rgb, textureLod(_RTFullBlur, vUv, 0.0).rgb, 0.15) + glow()), 1.0); }
#endif

#pass 22 depth=off cull=off
#include "Finishing"
#ifdef FRAGMENT
void main() { oColor = graded(source(vUv).rgb); }
#endif
