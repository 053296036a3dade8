namespace Glooby.Content.Tests.Scenes;

/// <summary>The game's stores and singletons belong to the process: scene tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SceneCollection
{
    public const string Name = "Scenes and process-wide stores";
}
