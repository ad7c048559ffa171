// Everything solid: scenery, creatures and weapons.
#include "Skinning"
#include "Lighting"

uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission;
uniform float _Gloss;
uniform float _Metal;
uniform sampler2D _BaseTexture;
uniform sampler2D _NormalMap;
uniform sampler2D _GlowMap;
uniform float _WorldTiling;
uniform vec4 _TexturePlacement = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec2 _Scroll;
uniform vec3 _Flash;
uniform float _OutlineWidth;
uniform float _InvHealth;
uniform float _Buff;

#if defined(SKINNED) || defined(SKELETAL_INSTANCING_ON)
const float creature = 1.0;
#else
const float creature = 0.0;
#endif

varying vec3 vWorld;
varying vec3 vNormal;
varying vec2 vUv;
varying vec4 vColor;
varying vec4 vFinish; // glow, gloss, metal, and the ember glow of wounds
#ifdef SKELETAL_INSTANCING_ON
varying vec4 vMarks; // the flash of a hit, the buff, how much of the body is embers, and how late this spot turns to them
#endif

#ifdef VERTEX
layout(location = 11) in vec4 instanceColor;
#ifdef SKELETAL_INSTANCING_ON
// z is the damage taken. With w at 1, x and y are a tint; at 0, x runs down from 1 as the creature arrives.
layout(location = 15) in vec4 matProperties;
#endif

void main() {
    place(vWorld, vNormal);
    vUv = aUv;
    vColor = vec4(toLinear(aColor.rgb), aColor.a) * _Color;
#ifdef SKELETAL_INSTANCING_ON
    // A crowd sends its flash, buff and shade in place of a colour.
    vColor.rgb *= instanceColor.z;
#else
    vColor *= instanceColor;
#endif
    vFinish = vec4(aFinish.y < 0.0 ? vec3(0.0, _Gloss, _Metal) : aFinish.xyz, 0.0);

    // Wounds spread in patches that are fixed to the body, and smoulder.
    float damage = _InvHealth;
#ifdef SKELETAL_INSTANCING_ON
    damage = matProperties.z;
    vMarks = vec4(instanceColor.xy, saturate(matProperties.x) * (1.0 - matProperties.w), hash(floor(aPosition * 11.0) + 11.0));
    vColor.rg *= 1.0 + (matProperties.xy - 0.5) * matProperties.w;
#endif
    float wound = saturate((damage * 0.55 - hash(floor(aPosition * 9.0) + 31.0)) * 5.0);
    vColor.rgb = mix(vColor.rgb, vec3(0.16, 0.008, 0.005), wound * 0.85);
    vFinish.w = wound * damage * 0.12;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}
#endif

#ifdef FRAGMENT
Surface surface() {
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#ifdef WORLD_MAPPED
    // One projection per face rather than a blend of three: a third of the samples, and plates keep their edges.
    vec3 lean = abs(normal);
    bool level = lean.y > 0.62;
    vec3 alongU = level || lean.z > lean.x * 0.97 ? vec3(1.0, 0.0, 0.0) : vec3(0.0, 0.0, 1.0);
    vec3 alongV = level ? vec3(0.0, 0.0, 1.0) : vec3(0.0, 1.0, 0.0);
    vec2 uv = vec2(dot(vWorld, alongU), dot(vWorld, alongV)) * _WorldTiling;
#else
    vec2 uv = vUv;
    vec3 acrossX = cross(dFdy(vWorld), normal), acrossY = cross(normal, dFdx(vWorld));
    float turn = sign(dot(acrossX, dFdx(vWorld)));
    vec3 alongU = normalize((acrossX * dFdx(uv.x) + acrossY * dFdy(uv.x)) * turn + 1e-15);
    vec3 alongV = normalize((acrossX * dFdx(uv.y) + acrossY * dFdy(uv.y)) * turn + 1e-15);
#endif
    uv = uv * _TexturePlacement.xy + _TexturePlacement.zw + _Scroll * _Time;

    Surface s = Surface(vColor.rgb, normal, _Emission, vFinish.y, vFinish.z, creature);
#ifdef TEXTURED
    vec4 detail = texture(_BaseTexture, uv) * 2.0;
    s.albedo *= detail.rgb * detail.rgb;
    s.gloss = saturate(s.gloss * detail.a);
#endif
#ifdef NORMAL_MAPPED
    vec2 slope = texture(_NormalMap, uv).rg * 2.0 - 1.0;
    s.normal = normalize(normal + alongU * slope.x + alongV * slope.y);
#endif
#ifdef GLOW_MAPPED
    vec3 glow = texture(_GlowMap, uv).rgb;
    s.emission *= glow * glow;
#endif

    float rim = square(1.0 - saturate(dot(normal, normalize(_CameraPosition - vWorld))));
    s.emission += s.albedo * vFinish.x + _Flash + vec3(1.0, 0.08, 0.02) * (vFinish.w + _Buff * rim * 2.5)
        + vec3(1.0, 0.7, 0.25) * saturate(_OutlineWidth * 150.0) * (rim * 2.0 + 0.1);
#ifdef SKELETAL_INSTANCING_ON
    // Char with a burning edge; and a little light of its own, so that no shadow hides an enemy.
    float burnt = vMarks.z * 1.3 - 0.15 - vMarks.w;
    s.albedo *= 1.0 - 0.9 * saturate(burnt * 12.0);
    s.emission += vec3(3.0, 0.5, 0.04) * (square(saturate(1.0 - abs(burnt) * 7.0)) + vMarks.z * rim * 0.6) + s.albedo * (0.16 + rim * 0.7)
        + vec3(1.6, 0.06, 0.02) * vMarks.y * rim + vec3(1.0, 0.75, 0.55) * vMarks.x * (0.35 + rim);
#endif
    s.albedo = min(s.albedo, 1.0);
    return s;
}
#endif

#pass 0
#ifdef FRAGMENT
uniform float _DepthSign;
layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oDepth;

void main() {
    oColor = vec4(lightForward(surface(), vWorld), vColor.a);
    oDepth = vec4(distanceAhead(vWorld) * _DepthSign);
}
#endif

#pass geometry
#ifdef FRAGMENT
layout(location = 0) out vec4 oAlbedo;
layout(location = 1) out vec4 oSpecular;
layout(location = 2) out vec4 oNormal;
layout(location = 3) out vec4 oEmission;
layout(location = 4) out vec4 oDepth;

void main() {
    Surface s = surface();
    oAlbedo = vec4(sqrt(s.albedo), s.creature);
    oSpecular = vec4(s.gloss, s.metal, 0.0, 0.0);
    oNormal = vec4(s.normal * 0.5 + 0.5, 0.0);
    oEmission = vec4(s.emission, 1.0);
    oDepth = vec4(distanceAhead(vWorld));
}
#endif
