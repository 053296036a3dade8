namespace Glooby.Engine.Animation;

/// <summary>What a layer is playing: the state's hashes, its normalised time (whole loops included) and clip.</summary>
public readonly record struct AnimatorStateInfo(string Name, int FullPathHash, int ShortNameHash, float NormalizedTime, float Length, float Speed, bool Loop)
{
    /// <summary>True for the state's own name or its full path ("Base Layer.Idle").</summary>
    public bool IsName(string name)
    {
        int h = Animator.StringToHash(name);
        return h == FullPathHash || h == ShortNameHash;
    }
}
