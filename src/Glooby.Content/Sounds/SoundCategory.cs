namespace Glooby.Content.Sounds;

/// <summary>The categories the game pauses, stops and turns down as groups.</summary>
public static class SoundCategory
{
    public const string Interface = "UI";
    public const string Effects = "SFX";
    public const string Music = "Music";
    public const string MapMusic = "Music_Map";
    public const string Ambience = "Ambience";
}
