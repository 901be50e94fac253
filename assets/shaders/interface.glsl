// The quads of the interface. Colours and textures are premultiplied, so blending two texels leaves no dark fringe.

uniform sampler2D mainTexture;
// One over the size of the texture.
uniform vec2 texelSize;

varying vec2 texel;
varying vec4 tint;
// The centres of the quad's outermost texels, beyond which its neighbours in the atlas would bleed in.
flat varying vec4 limits;
flat varying vec2 sharpness;

#stage vertex
layout(location = 0) in vec4 placeAndTexel;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 texelLimits;
layout(location = 3) in vec2 pixelsPerTexel;

void main() {
    gl_Position = vec4(placeAndTexel.xy, 0.0, 1.0);
    texel = placeAndTexel.zw;
    tint = color;
    limits = texelLimits;
    sharpness = pixelsPerTexel;
}

#stage fragment
void main() {
    // Texels are blended only within the one pixel that their seam crosses: crisp and even at any scale.
    vec2 seam = floor(texel + 0.5);
    vec2 sampled = seam + clamp((texel - seam) * sharpness, -0.5, 0.5);
    fragment = texture(mainTexture, clamp(sampled, limits.xy, limits.zw) * texelSize) * tint;
}
