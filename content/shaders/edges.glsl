// Softens the stair steps along edges once a picture is drawn: without a GPU this costs a fraction of what drawing
// every pixel several times over would, and it spreads over all cores. It finds where brightness changes sharply,
// works out which way the edge runs, and blends a few samples taken along it.

#ifdef VERTEX
void main() {
    // One triangle that covers the screen.
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform vec2 corner;    // where the picture starts in the window, in pixels
out vec4 pixel;

const vec3 toBrightness = vec3(0.299, 0.587, 0.114);

// Every sample is built from the pixel and its four side neighbours, read whole. The software driver pays for a
// filtered read several times what a whole one costs, and pays for each read at every pixel, edge or not, since it
// runs both sides of a branch: five whole reads cost half of what four filtered reads along the edge did.
vec3 m, n, s, e, w;

// Two samples of the picture, at an offset from the pixel's middle and at the opposite one, added: each is taken between
// the middle and its neighbours, at most one pixel away along each axis, with a corner as the mean of the two neighbours
// beside it. Opposite offsets between them meet each side neighbour once, so the pair needs no choice of side.
vec3 pair(vec2 offset) {
    vec2 f = abs(offset);
    vec3 sides = e + w, ends = n + s;
    return mix(mix(m + m, sides, f.x), mix(ends, 0.5 * (sides + ends), f.x), f.y);
}

// Held inside the picture, as a filtered read would be.
vec3 read(ivec2 here, ivec2 step, ivec2 last) {
    return texelFetch(picture, clamp(here + step, ivec2(0), last), 0).rgb;
}

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy - corner);
    ivec2 last = textureSize(picture, 0) - 1;
    m = texelFetch(picture, here, 0).rgb;
    n = read(here, ivec2(0, 1), last);
    s = read(here, ivec2(0, -1), last);
    e = read(here, ivec2(1, 0), last);
    w = read(here, ivec2(-1, 0), last);
    float lm = dot(m, toBrightness), ln = dot(n, toBrightness), ls = dot(s, toBrightness);
    float le = dot(e, toBrightness), lw = dot(w, toBrightness);
    float darkest = min(lm, min(min(ln, ls), min(le, lw)));
    float brightest = max(lm, max(max(ln, ls), max(le, lw)));

    // The edge runs across the steepest change in brightness.
    vec2 along = vec2(ls - ln, le - lw);
    float damping = max((ln + ls + le + lw) * 0.03125, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -3.0, 3.0);
    vec3 near = 0.5 * pair(along / 6.0);
    // Half way along the edge, as far as the neighbours reach.
    vec3 far = 0.5 * near + 0.25 * pair(clamp(along * 0.5, -1.0, 1.0));
    float seen = dot(far, toBrightness);
    vec3 smoothed = seen < darkest || seen > brightest ? near : far;
    pixel = vec4(brightest - darkest < max(0.05, brightest * 0.125) ? m : smoothed, 1.0);
}
#endif
