uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec2 bend;      // sideways and upward offset, per square unit of distance along the road
uniform float bendFrom; // the x where the road starts to bend
uniform vec2 fogRange;  // start, and one over the length

vec4 project(vec3 world) {
    float along = world.x - bendFrom;
    world.zy += bend * along * along;
    return viewProjection * vec4(world, 1.0);
}

float fogAt(vec3 world) {
    return clamp((distance(world, eye) - fogRange.x) * fogRange.y, 0.0, 1.0);
}
