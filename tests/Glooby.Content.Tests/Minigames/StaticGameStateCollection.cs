namespace Glooby.Content.Tests.Minigames;

/// <summary>Rounds read and write the wallet, the beans and the text manager, which belong to the process: they run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticGameStateCollection
{
    public const string Name = "Static game state";
}
