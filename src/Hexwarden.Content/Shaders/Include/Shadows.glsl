// The sun's cascades. The last map covers the whole arena; each nearer one takes over wherever it reaches.
#include "Common"

#if defined(_USE_CUSTOM_SHADOWS) && !defined(STUDIO)
uniform float _BlurDistance = 1.0;
uniform sampler2DShadow _ArenaShadow, _DepthTexture_0, _DepthTexture_1, _DepthTexture_2, _DepthTexture_3, _DepthTexture_4;
uniform mat4 _ArenaShadowMatrix, _ShadowMatrix_0, _ShadowMatrix_1, _ShadowMatrix_2, _ShadowMatrix_3, _ShadowMatrix_4;

// Stepping off the surface by a texel or two prevents acne without detaching the shadow from its caster.
vec3 inMap(mat4 matrix, float texel, vec3 world, vec3 normal) {
    float metresPerTexel = texel / length(vec3(matrix[0].x, matrix[1].x, matrix[2].x));
    return (matrix * vec4(world + normal * metresPerTexel * 1.8, 1.0)).xyz;
}

float cover(vec3 at) { return saturate((0.5 - max(abs(at.x - 0.5), abs(at.y - 0.5))) * 16.0) * step(at.z, 1.0); }

float refine(float light, sampler2DShadow map, mat4 matrix, vec3 world, vec3 normal) {
    float texel = 1.0 / float(textureSize(map, 0).x);
    vec3 at = inMap(matrix, texel, world, normal), spread = vec3(0.5, -0.5, 0.0) * texel * _BlurDistance;
    float lit = textureLod(map, at + spread.xxz, 0.0) + textureLod(map, at + spread.xyz, 0.0)
        + textureLod(map, at + spread.yxz, 0.0) + textureLod(map, at + spread.yyz, 0.0);
    return mix(light, lit * 0.25, cover(at));
}

float sunlight(vec3 world, vec3 normal) {
    float light = refine(1.0, _ArenaShadow, _ArenaShadowMatrix, world, normal);
#ifdef _ALL_SHADOW
#ifdef _NEAR_CASCADE_4
    light = refine(light, _DepthTexture_4, _ShadowMatrix_4, world, normal);
#endif
#ifdef _NEAR_CASCADE_3
    light = refine(light, _DepthTexture_3, _ShadowMatrix_3, world, normal);
#endif
#ifdef _NEAR_CASCADE_2
    light = refine(light, _DepthTexture_2, _ShadowMatrix_2, world, normal);
#endif
#ifdef _NEAR_CASCADE_1
    light = refine(light, _DepthTexture_1, _ShadowMatrix_1, world, normal);
#endif
#ifdef _NEAR_CASCADE_0
    light = refine(light, _DepthTexture_0, _ShadowMatrix_0, world, normal);
#endif
#endif
    return light;
}
#else
float sunlight(vec3 world, vec3 normal) { return 1.0; }
#endif
