namespace Glooby.Desktop.Rendering;

/// <summary>The GLSL programs of the toy look. Lighting is done in the game's own (left-handed) world space.</summary>
internal static class Shaders
{
    // The work shared by a face's pixels is done once at its corners: the colour times the material's
    // and the vector to the eye, both of which blend across a face exactly. The height above the ground
    // is read back from the vector to the eye, one value fewer for every pixel to blend. Each pixel then
    // needs one inverse square root for both the rim and the fog, and no division.
    public const string ToonVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 eye;
        uniform vec3 ground;      // dark height, dark amount, ground level
        out vec3 worldNormal;
        out vec4 colour;
        out vec3 toEye;
        void main()
        {
            vec3 worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            colour = vertexColor * colDiffuse;
            toEye = eye - worldPos;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string ToonFragment = """
        #version 330
        in vec3 worldNormal;
        in vec4 colour;
        in vec3 toEye;
        uniform vec3 sunDir;
        uniform vec3 sunColour;
        uniform vec3 shadowColour;
        uniform vec4 rimColour;
        uniform vec3 fogColour;
        uniform vec2 fogRange;    // start, and one over its length
        uniform vec3 ground;
        uniform vec3 eye;
        uniform float emission;
        uniform float flash;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(worldNormal);
            vec3 base = colour.rgb;
            // Two soft tones: lit and a cool shade, with a narrow blend between them.
            float lit = smoothstep(-0.08, 0.32, dot(n, -sunDir));
            // A little sky from above keeps the shade side from going muddy.
            vec3 col = base * (mix(shadowColour, sunColour, lit) + 0.10 * (n.y * 0.5 + 0.5));
            float dd = max(dot(toEye, toEye), 1e-8);
            float inv = inversesqrt(dd);
            float edge = 1.0 - max(dot(n, toEye) * inv, 0.0);
            col += rimColour.rgb * (rimColour.a * edge * edge * edge * (0.35 + 0.65 * lit));
            // Height above the ground as a share of the dark height (the divisor is the same for every pixel).
            float height = (eye.y - ground.z - toEye.y) * (1.0 / max(ground.x, 0.001));
            col *= mix(1.0 - ground.y, 1.0, clamp(height, 0.0, 1.0));
            col = mix(col, base, emission);
            col = mix(col, vec3(1.0), flash);
            float f = clamp((dd * inv - fogRange.x) * fogRange.y, 0.0, 1.0);
            finalColor = vec4(mix(col, fogColour, f * f * (3.0 - 2.0 * f)), colour.a);
        }
        """;
}
