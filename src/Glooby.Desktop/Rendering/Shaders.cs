namespace Glooby.Desktop.Rendering;

/// <summary>The GLSL programs of the toy look. Lighting is done in the game's own (left-handed) world space.</summary>
internal static class Shaders
{
    public const string ToonVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec4 colour;
        void main()
        {
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            colour = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string ToonFragment = """
        #version 330
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec4 colour;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform vec3 sunColour;
        uniform vec3 shadowColour;
        uniform vec4 rimColour;
        uniform vec3 eye;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform vec3 ground;      // dark height, dark amount, ground level
        uniform float emission;
        uniform float flash;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(worldNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 base = colour.rgb * colDiffuse.rgb;
            float ndl = dot(n, -sunDir);
            // Two soft tones: lit and a cool shade, with a narrow blend between them.
            float lit = smoothstep(-0.08, 0.32, ndl);
            vec3 light = mix(shadowColour, sunColour, lit);
            vec3 col = base * light;
            // A little sky from above keeps the shade side from going muddy.
            col += base * 0.10 * (n.y * 0.5 + 0.5);
            vec3 v = normalize(eye - worldPos);
            float edge = 1.0 - max(dot(n, v), 0.0);
            float rim = edge * edge * edge;
            col += rimColour.rgb * rimColour.a * rim * (0.35 + 0.65 * lit);
            float h = clamp((worldPos.y - ground.z) / max(ground.x, 0.001), 0.0, 1.0);
            col *= mix(1.0 - ground.y, 1.0, h);
            col = mix(col, base, emission);
            col = mix(col, vec3(1.0), flash);
            float d = length(eye - worldPos);
            float f = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            col = mix(col, fogColour, f * f * (3.0 - 2.0 * f));
            finalColor = vec4(col, colour.a * colDiffuse.a);
        }
        """;
}
