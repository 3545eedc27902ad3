// The bare loop that a frame is measured against: positions already on the screen, one colour each.

VARYING vec4 shade;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec4 color;

void main() {
    shade = color;
    gl_Position = vec4(position, 0.5, 1.0);
}

#else
out vec4 pixel;

void main() {
    pixel = shade;
}
#endif
