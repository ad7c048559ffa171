// The end of a composite, the same at every quality so that all are equally bright.
#ifdef FRAGMENT
uniform float _Exposure;
uniform float _Brightness;
uniform float _Contrast;
uniform float _Saturation;
uniform float _ColorGradingMult;
uniform sampler2D _LUTexture;
uniform sampler2D _Bloom;
uniform sampler2D _LensBlur;
uniform sampler2D _LensDirt;
uniform float _LensDirtIntensity;
uniform sampler2D _LensFlare;
uniform vec3 _LensFlareColor;

const float neutralExposure = 7566.39; // what a profile's default comes to

vec3 glow() {
    vec3 light = vec3(0.0);
#ifdef BLOOM_ON
    light += textureLod(_Bloom, vUv, 0.0).rgb;
#endif
#ifdef LENS_DIRT_ON
    light += textureLod(_LensBlur, vUv, 0.0).rgb * textureLod(_LensDirt, vUv, 0.0).rgb * _LensDirtIntensity;
#endif
#ifdef LENS_FLARES_ON
    light += textureLod(_LensFlare, vUv, 0.0).rgb * _LensFlareColor;
#endif
    return light;
}

// The table is sixteen squares side by side: red across each, green up, blue from square to square.
vec3 lookUp(vec3 color) {
    float blue = color.b * 15.0, slice = min(floor(blue), 14.0);
    vec2 uv = vec2((color.r * 15.0 + 0.5 + slice * 16.0) / 256.0, (color.g * 15.0 + 0.5) / 16.0);
    return mix(textureLod(_LUTexture, uv, 0.0).rgb, textureLod(_LUTexture, uv + vec2(1.0 / 16.0, 0.0), 0.0).rgb, blue - slice);
}

vec4 graded(vec3 light) {
    float vignette = 1.0 - 0.75 * dot(vUv - 0.5, vUv - 0.5);
    vec3 color = saturate((toneMap(light * (vignette * _Exposure / neutralExposure)) - 0.36) * _Contrast + 0.36);
#ifdef COLOR_GRADING_ON
    color = mix(color, lookUp(color), _ColorGradingMult);
#endif
    return vec4((saturated(color, _Saturation) + (dither(gl_FragCoord.xy) - 0.5) / 255.0) * _Brightness, 1.0);
}
#endif
