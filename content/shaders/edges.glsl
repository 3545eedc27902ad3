// Softens the stair steps along edges once a picture is drawn: without a GPU this costs a fraction of what drawing
// every pixel several times over would, and it spreads over all cores. It finds where brightness changes sharply,
// works out which way the edge runs, and blends a few samples taken along it.

VARYING vec2 place;

#ifdef VERTEX
void main() {
    // One triangle that covers the screen.
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    place = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform vec2 texel;
uniform vec2 corner;    // where the picture starts in the window, in pixels
out vec4 pixel;

// The neighbours are read whole, without filtering: it is the reads at every pixel that cost, not those at the edges.
float brightness(ivec2 at) {
    return dot(texelFetch(picture, at, 0).rgb, vec3(0.299, 0.587, 0.114));
}

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy - corner);
    vec3 middle = texelFetch(picture, here, 0).rgb;
    float m = dot(middle, vec3(0.299, 0.587, 0.114));
    float nw = brightness(here + ivec2(-1, 1));
    float ne = brightness(here + ivec2(1, 1));
    float sw = brightness(here + ivec2(-1, -1));
    float se = brightness(here + ivec2(1, -1));
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(0.05, brightest * 0.125)) {
        pixel = vec4(middle, 1.0);
        return;
    }

    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -3.0, 3.0) * texel;
    vec3 near = 0.5 * (texture(picture, place - along / 6.0).rgb + texture(picture, place + along / 6.0).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(picture, place - along * 0.5).rgb + texture(picture, place + along * 0.5).rgb);
    float seen = dot(far, vec3(0.299, 0.587, 0.114));
    pixel = vec4(seen < darkest || seen > brightest ? near : far, 1.0);
}
#endif
