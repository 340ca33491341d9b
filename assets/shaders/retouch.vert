// A rectangle of the target, as far away as anything can be.
layout(location = 0) in vec4 rectangle; // left, bottom, right, top

void main()
{
    gl_Position = vec4(mix(rectangle.xy, rectangle.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1)), 1.0, 1.0);
}
