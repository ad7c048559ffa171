// Paints the scenery inside a box. The texture's alpha is the cover; everything written is premultiplied by it.
#include "DecalBox"

varying vec3 vEye;  // in the box's space
varying vec4 vPath; // from the eye in the box's space, and how far ahead that is
flat varying vec4 vPicture;
flat varying vec2 vKind; // how much it changes colour, and normals
flat varying mat3 vAxes;

#pass 0 blend=premultiplied depth=behind cull=front
#ifdef VERTEX
layout(location = 11) in vec4 matProperties;
layout(location = 12) in vec4 decalKind;

void main() {
    vec4 world = aModel * vec4(aPosition, 1.0);
    vEye = inverse(mat3(aModel)) * (_CameraPosition - aModel[3].xyz);
    vPath = vec4(aPosition - vEye, distanceAhead(world.xyz));
    vPicture = matProperties;
    vKind = decalKind.xy;
    vAxes = mat3(normalize(aModel[0].xyz), normalize(aModel[1].xyz), normalize(aModel[2].xyz));
    gl_Position = _ViewProjection * world;
}
#endif

#ifdef FRAGMENT
uniform sampler2D _CameraDepth;
uniform sampler2D _BaseTexture;
uniform sampler2D _NormalMap;
uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission;
uniform float _Gloss;
uniform float _Metal;

void main() {
    vec3 inBox = vEye + vPath.xyz * (here(_CameraDepth).r / vPath.w);
    vec2 uv = vPicture.xy + clamp(inBox.xy + 0.5, 0.0, 1.0) * vPicture.zw;
    vec4 paint = textureLod(_BaseTexture, uv, 0.0);

    // Not on creatures that walk through the box, nor smeared along faces that it only grazes.
    float facing = dot(here(_GBufferNormal).rgb * 2.0 - 1.0, vAxes[2]);
    float cover = paint.a * _Color.a * saturate(facing * 4.0 - 1.0) * (1.0 - here(_GBufferAlbedo).a)
        * step(max(abs(inBox.x), abs(inBox.y)), 0.5) * saturate((0.5 - abs(inBox.z)) * 8.0);

    vec2 slope = vec2(0.0);
#ifdef NORMAL_MAPPED
    slope = (textureLod(_NormalMap, uv, 0.0).rg * 2.0 - 1.0) * vKind.y;
#endif
    oAlbedo = vec4(paint.rgb * sqrt(_Color.rgb), 1.0) * cover * vKind.x;
    oSpecular = vec4(vec2(_Gloss, _Metal) * vKind.x, 0.0, 1.0) * cover;
    oNormal = vec4(vAxes * vec3(slope, 0.0) * 0.5 + 0.5, 1.0) * cover;
    oEmission = vec4(_Emission * paint.rgb * paint.rgb, 1.0) * cover * vKind.x;
}
#endif
