// Paints the scenery inside a box, straight into the geometry buffer. The texture's alpha is the cover: each target
// keeps what is there dimmed by the alpha written, and adds the colour, which is premultiplied by the cover. The
// emission only adds. The slopes go to a target of their own, which turns the normals once all decals are painted.
#include "DecalBox"

varying vec3 vEye;  // in the box's space
varying vec4 vPath; // from the eye in the box's space, and how far ahead that is
flat varying vec4 vPicture;
flat varying vec2 vKind; // how much it changes colour, and normals
flat varying mat3 vAxes;

#pass 0 blend=attenuate depth=behind cull=front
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
layout(location = 0) out vec4 oAlbedo;
layout(location = 1) out vec4 oSpecular;
layout(location = 2) out vec4 oTilt;
layout(location = 3) out vec4 oEmission;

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
    vec4 under = here(_DecalUnder);
    float facing = dot(under.rgb * 2.0 - 1.0, vAxes[2]);
    float cover = paint.a * _Color.a * saturate(facing * 4.0 - 1.0) * (1.0 - under.a)
        * step(max(abs(inBox.x), abs(inBox.y)), 0.5) * saturate((0.5 - abs(inBox.z)) * 8.0);

    vec2 slope = vec2(0.0);
#ifdef NORMAL_MAPPED
    slope = (textureLod(_NormalMap, uv, 0.0).rg * 2.0 - 1.0) * vKind.y;
#endif
    float colours = cover * vKind.x;
    oAlbedo = vec4(paint.rgb * sqrt(_Color.rgb) * colours, 1.0 - colours);
    oSpecular = vec4(vec2(_Gloss, _Metal) * colours, 0.0, 1.0 - colours);
    oTilt = vec4(vAxes * vec3(slope, 0.0) * cover, 1.0 - cover);
    oEmission = vec4(_Emission * paint.rgb * paint.rgb * colours, 1.0);
}
#endif
