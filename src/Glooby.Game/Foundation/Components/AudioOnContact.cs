using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>A sound while something touches: it starts on contact (unless already playing) and stops when the contact ends.</summary>
public sealed class AudioOnContact : Component
{
    public string audioToTrigger = "";
    public string audioToStop = "";

    protected override void OnTriggerEnter(Collider other) => ContactBegan();
    protected override void OnTriggerExit(Collider other) => ContactEnded();
    protected override void OnCollisionEnter(Collision collision) => ContactBegan();
    protected override void OnCollisionExit(Collision collision) => ContactEnded();

    private void ContactBegan()
    {
        if (!World.Audio.IsPlaying(audioToTrigger)) World.Audio.Play(audioToTrigger);
    }

    private void ContactEnded()
    {
        if (World.Audio.IsPlaying(audioToStop)) World.Audio.Stop(audioToStop);
    }
}
