// Where a vertex goes: by its instance's matrix, by a renderer's bones, or by a crowd's baked bone texture.
#include "Common"

#ifdef VERTEX
#if defined(SKINNED)
uniform vec4 _Bones[240];

mat3x4 bone(float index) {
    int row = int(index) * 3;
    return mat3x4(_Bones[row], _Bones[row + 1], _Bones[row + 2]);
}

mat3x4 skin() {
    return bone(aBones.x) * aWeights.x + bone(aBones.y) * aWeights.y + bone(aBones.z) * aWeights.z + bone(aBones.w) * aWeights.w;
}
#elif defined(SKELETAL_INSTANCING_ON)
layout(location = 12) in float frameIndex;
layout(location = 13) in float preFrameIndex;
layout(location = 14) in float transitionProgress;
uniform sampler2D _boneTexture;
uniform float _boneTextureWidth = 4.0;
uniform float _boneTextureBlockWidth = 4.0;
uniform float _boneTextureBlockHeight = 1.0;

// Each frame is a block of texels, blocks fill the texture row by row, and a bone takes four texels of a block's row.
ivec2 wrapped(float index, float perRow) {
    float row = floor((index + 0.5) / perRow);
    return ivec2(index - row * perRow, row);
}

mat3x4 bakedBone(ivec2 block, float index) {
    ivec2 at = block + wrapped(index, floor(_boneTextureBlockWidth / 4.0)) * ivec2(4, 1);
    return mat3x4(texelFetch(_boneTexture, at, 0), texelFetch(_boneTexture, at + ivec2(1, 0), 0), texelFetch(_boneTexture, at + ivec2(2, 0), 0));
}

mat3x4 bakedPose(float frame) {
    ivec2 block = wrapped(frame, floor(_boneTextureWidth / _boneTextureBlockWidth)) * ivec2(_boneTextureBlockWidth, _boneTextureBlockHeight);
    mat3x4 pose = mat3x4(0.0);
    float total = 0.0;
    for (int slot = 0; slot < 4 && total < 0.999; slot++) {
        float weight = max(aWeights[slot], 0.0);
        pose += bakedBone(block, aBones[slot]) * weight;
        total += weight;
    }
    return pose;
}

mat3x4 skin() {
    float frame = floor(frameIndex), between = frameIndex - frame;
    mat3x4 pose = bakedPose(frame) * (1.0 - between) + bakedPose(ceil(frameIndex)) * between;
    if (preFrameIndex >= 0.0 && transitionProgress < 1.0)
        pose = pose * transitionProgress + bakedPose(floor(preFrameIndex)) * (1.0 - transitionProgress);
    return pose;
}
#else
mat3x4 skin() { return mat3x4(1.0); }
#endif

void place(out vec3 world, out vec3 normal) {
    mat3x4 pose = skin();
    world = (aModel * vec4(vec4(aPosition, 1.0) * pose, 1.0)).xyz;
    // Dividing by the squared scale is the inverse transpose, for a matrix without shear.
    mat3 m = mat3(aModel);
    normal = m * ((vec4(aNormal, 0.0) * pose) / max(vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])), 1e-12));
    normal *= inversesqrt(max(dot(normal, normal), 1e-20));
}
#endif
