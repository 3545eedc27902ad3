// Sprites, glyphs and particles, with premultiplied alpha. Variant: GREY.

VARYING vec4 shade;
VARYING vec2 texCoord;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main() {
    shade = color * (1.0 - fogAt(position));
    texCoord = uv;
    gl_Position = project(position);
}

#else
uniform sampler2D picture;
uniform float grey;
out vec4 pixel;

void main() {
    pixel = texture(picture, texCoord) * shade;
#ifdef GREY
    pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.27, 0.53, 0.1))), grey);
#endif
}
#endif
