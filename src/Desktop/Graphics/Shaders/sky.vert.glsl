uniform mat4 clipToWorld;
out vec3 fromEye;

void main()
{
    // One triangle over the whole picture, behind everything.
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vec4 world = clipToWorld * vec4(corner, 0.9, 1.0);
    fromEye = world.xyz / world.w - eye.xyz;
    gl_Position = vec4(corner, 0.999999, 1.0);
}
