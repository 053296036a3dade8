namespace Glooby.Game.Foundation.Environment;

// The resource's format. The field names are those of the file.
public sealed partial class EnvironmentSettings
{
    public sealed class BuildEnvironmentDescription
    {
        public string? name;
        public List<BuildEnvironmentValue>? variables = [];
    }

    public sealed class BuildEnvironmentValue
    {
        public string? key;
        public string? value;
    }
}
