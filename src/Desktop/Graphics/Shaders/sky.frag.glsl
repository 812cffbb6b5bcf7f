in vec3 fromEye;
out vec4 result;

void main() { result = vec4(skyColor(normalize(fromEye).y), 1.0); }
