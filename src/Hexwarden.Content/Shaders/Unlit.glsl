// Sparks, smoke, beams and glows: colour times texture, fading into the haze.
#include "Skinning"
#include "Haze"

varying vec2 vUv;
varying vec4 vColor;
varying float vAhead;

#pass 0 blend=alpha depth=test cull=off
#ifdef VERTEX
layout(location = 11) in vec4 instanceColor;
uniform vec4 _Color = vec4(1.0);
uniform vec4 _TexturePlacement = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec2 _Scroll;
uniform vec3 _Affector;
uniform float _AffectorReach; // within it, vertices are drawn towards the affector
uniform vec3 _SkewFromPosition;
uniform float _SkewPerUnit; // the lean, per metre of height, for each unit of that position's x

void main() {
    vec3 world, normal;
    place(world, normal);
    world.z += _SkewFromPosition.x * _SkewPerUnit * aPosition.y;
    world = mix(world, _Affector, square(saturate(1.0 - distance(world, _Affector) / max(_AffectorReach, 1e-6))) * step(1e-6, _AffectorReach));
    vec3 path = world - _CameraPosition;
    vUv = aUv * _TexturePlacement.xy + _TexturePlacement.zw + _Scroll * _Time;
    vColor = vec4(toLinear(aColor.rgb), aColor.a * clearness(length(path), path.y)) * _Color * instanceColor;
    vAhead = distanceAhead(world);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D _BaseTexture;
uniform sampler2D _CameraDepth;
uniform float _Softness;
uniform float _DepthSign;
layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oDepth;

void main() {
    vec4 color = vColor;
#ifdef TEXTURED
    vec4 texel = texture(_BaseTexture, vUv);
    color *= vec4(texel.rgb * texel.rgb, texel.a);
#endif
#ifdef SOFT
    color.a *= saturate((texture(_CameraDepth, gl_FragCoord.xy * _TargetSize.zw).r - vAhead) / _Softness);
#endif
    oColor = vec4(color.rgb, saturate(color.a));
    oDepth = vec4(vAhead * _DepthSign);
}
#endif
