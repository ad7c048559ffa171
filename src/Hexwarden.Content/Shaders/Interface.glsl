// Letters, frames and pictures of the interface.
// vStyle: x the kind of ink; z a shape's body, halo or outline; y texels by which the body is fattened, or the outline's width.
#include "Common"

varying vec2 vUv;
varying vec4 vColor;
varying vec3 vStyle;

#pass 0 blend=premultiplied depth=off cull=off
#ifdef VERTEX
void main() {
    vUv = aUv;
    vColor = aColor;
    vStyle = aFinish.xyz;
    gl_Position = _ViewProjection * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
const float Reach = 8.0;
uniform sampler2D _BaseTexture;
out vec4 oColor;

void main() {
    vec4 texel = texture(_BaseTexture, vUv);
    vec2 at = vUv * vec2(textureSize(_BaseTexture, 0));
    float pixel = clamp(max(length(dFdx(at)), length(dFdy(at))), 0.001, 2.0 * Reach - 3.0);
    float depth = (texel.r - 0.5) * 2.0 * Reach;
    float shape = vStyle.z < 0.5 ? saturate((depth + vStyle.y) / pixel + 0.5)
        : vStyle.z < 1.5 ? smoothstep(1.0 - Reach, 1.0, depth)
        : saturate(depth / pixel + 0.5) - saturate((depth - vStyle.y) / pixel + 0.5);

    vec4 ink = vStyle.x < 0.5 ? vec4(1.0) : vStyle.x < 1.5 ? vec4(shape) : vStyle.x < 2.5 ? vec4(texel.rgb * texel.a, texel.a) : texel;
    oColor = ink * vec4(vColor.rgb * vColor.a, vColor.a);
}
#endif
