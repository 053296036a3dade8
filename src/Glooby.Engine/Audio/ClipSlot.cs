using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Audio;

/// <summary>One variant's clip: rendered once, off the main thread unless asked otherwise.</summary>
internal sealed class ClipSlot(string itemName, Func<AudioClip> recipe)
{
    private Task<AudioClip>? rendering;
    private bool failureLogged;

    public AudioClip? Clip => rendering is { IsCompletedSuccessfully: true } ? rendering.Result : null;

    public Task Begin(bool background)
    {
        if (rendering != null) return rendering;
        if (background) rendering = Task.Run(recipe);
        else
        {
            try { rendering = Task.FromResult(recipe()); }
            catch (Exception e) { rendering = Task.FromException<AudioClip>(e); }
        }
        return rendering;
    }

    /// <summary>True once rendering has failed; the failure is logged the first time it is seen.</summary>
    public bool CheckFailed()
    {
        if (rendering is not { IsFaulted: true }) return false;
        if (!failureLogged)
        {
            failureLogged = true;
            Log.Exception(rendering.Exception!.GetBaseException(), $"rendering sound \"{itemName}\"");
        }
        return true;
    }
}
