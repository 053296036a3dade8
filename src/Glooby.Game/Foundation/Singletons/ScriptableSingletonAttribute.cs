namespace Glooby.Game.Foundation.Singletons;

/// <summary>Where a settings singleton is loaded from, and whether the game works on a copy of it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ScriptableSingletonAttribute(string resourcesPath) : Attribute
{
    public string ResourcesPath { get; } = resourcesPath;

    /// <summary>No default asset is ever made.</summary>
    public bool CreateDefaultAsset => false;

    /// <summary>Work on a copy, so changes at run time never reach the shipped settings.</summary>
    public bool DuplicateAsset { get; set; }
}
