#include "Lighting"

uniform sampler2D _CameraAlbedo;
uniform sampler2D _CameraSpecular;
uniform sampler2D _CameraNormals;
uniform sampler2D _CameraDepth;

Surface storedSurface(ivec2 pixel) {
    vec4 albedo = texelFetch(_CameraAlbedo, pixel, 0);
    vec2 finish = texelFetch(_CameraSpecular, pixel, 0).rg;
    vec3 normal = normalize(texelFetch(_CameraNormals, pixel, 0).rgb - 0.5);
    return Surface(albedo.rgb * albedo.rgb, normal, vec3(0.0), finish.r, finish.g, albedo.a);
}

float storedDepth(ivec2 pixel) { return texelFetch(_CameraDepth, pixel, 0).r; }
