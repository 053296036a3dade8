/*
 * Turns the states that are playing into values on transforms, object activity and bound floats.
 * Each clip track resolves once to a channel, and tracks with the same key share it, which is what
 * lets states and layers blend. Each frame WritePose has Accumulate sum one layer's curves into
 * the channels, folds that sum over the layers below as Pending, and finally calls Apply to write
 * the results. Stamps mark which sums and pending values are current, so nothing is cleared
 * between frames.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

public sealed partial class Animator
{
    private readonly List<AnimatedChannel> channels = [];
    private readonly Dictionary<string, int> channelByKey = new(StringComparer.Ordinal);
    private readonly List<BoundTransform> boundTransforms = [];
    private readonly Dictionary<Clip, int[]> clipChannels = [];
    private int stamp;

    /// <summary>
    /// The maps hold indices into channels, so all four collections must be emptied together; the
    /// next pose resolves the tracks again.
    /// </summary>
    private void Unbind()
    {
        channels.Clear();
        channelByKey.Clear();
        boundTransforms.Clear();
        clipChannels.Clear();
    }

    /// <summary>Blends each layer's state (and the state it fades from) and writes what changed.</summary>
    private void WritePose()
    {
        // Frame and layer passes draw on the same counter, so no two share a number: from 10, the
        // frame is 11 and two layers get 12 and 13.
        int frame = ++stamp;
        for (int i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            if (l.State is null) continue;
            // The first layer is the base and plays at full weight, whatever its Weight says.
            float weight = i == 0 ? 1f : l.Weight;
            if (weight <= 0f) continue;
            int pass = ++stamp;
            if (l.FadeFrom is { } from)
            {
                float f = Math.Clamp(l.FadeElapsed / l.FadeDuration, 0f, 1f);
                Accumulate(from, l.FadeFromTime, 1f - f, pass);
                Accumulate(l.State, l.Time, f, pass);
            }
            else Accumulate(l.State, l.Time, 1f, pass);

            foreach (var c in channels)
            {
                if (c.SumStamp != pass) continue;
                // A lower layer's result from this frame comes first; without one, the layer
                // blends over the value last written.
                float below = c.PendingStamp == frame ? c.Pending : c.Current;
                // Weight that no state supplied is filled from below. Fading out of a state at
                // 0.75 with value 8, into one without this track, over a 4 below: 6 + 4 * 0.25 =
                // 7. With nothing readable below, the sum is normalised instead: 6 / 0.75 = 8.
                float value = float.IsNaN(below) ? c.Sum / c.WeightSum : c.Sum + below * (1f - c.WeightSum);
                // The layer's own weight comes second: 7 over 4 at weight 0.5 gives 5.5.
                c.Pending = float.IsNaN(below) ? value : below + (value - below) * weight;
                c.PendingStamp = frame;
            }
        }
        Apply(frame);
    }

    private void Accumulate(AnimatorState state, float time, float weight, int pass)
    {
        // Skipping zero weights keeps WeightSum above zero for every channel stamped in this pass,
        // so WritePose can divide by it.
        if (state.Clip is not { } clip || weight <= 0f) return;
        var map = ChannelsOf(clip);
        float t = SampleTime(clip, time);
        var tracks = clip.Tracks;
        for (int k = 0; k < map.Length; k++)
        {
            if (map[k] < 0) continue;
            var c = channels[map[k]];
            if (c.SumStamp != pass)
            {
                c.SumStamp = pass;
                c.Sum = 0f;
                c.WeightSum = 0f;
            }
            c.Sum += tracks[k].Curve.Evaluate(t) * weight;
            c.WeightSum += weight;
        }
    }

    private void Apply(int frame)
    {
        foreach (var b in boundTransforms)
        {
            var t = b.Target;
            if (!t.IsAlive()) continue;
            var ch = b.Channels;
            // Slots 0 to 2 are position, 3 to 5 rotation and 6 to 8 scale; Resolve fills them by
            // casting TrackProperty, so the enum's order must match.
            if (Written(ch, 0, frame))
            {
                var p = t.LocalPosition;
                var v = new Vector3(Value(ch[0], frame, p.X), Value(ch[1], frame, p.Y), Value(ch[2], frame, p.Z));
                if (v != p) t.LocalPosition = v;
            }
            if (Written(ch, 3, frame))
            {
                // Axes without a channel come from RestEuler, not from the live rotation, because
                // angles read back from a quaternion can differ from those that built it.
                var v = new Vector3(Value(ch[3], frame, b.RestEuler.X), Value(ch[4], frame, b.RestEuler.Y), Value(ch[5], frame, b.RestEuler.Z));
                var q = Maths.Rotation.Euler(v);
                if (q != t.LocalRotation) t.LocalRotation = q;
            }
            if (Written(ch, 6, frame))
            {
                var s = t.LocalScale;
                var v = new Vector3(Value(ch[6], frame, s.X), Value(ch[7], frame, s.Y), Value(ch[8], frame, s.Z));
                if (v != s) t.LocalScale = v;
            }
        }
        foreach (var c in channels)
        {
            if (c.PendingStamp != frame) continue;
            // Compare before Current is overwritten. A NaN Current differs from everything, so a
            // float that could not be read is sent to its setter the first time.
            bool changed = c.Pending != c.Current;
            c.Current = c.Pending;
            if (c.Property == TrackProperty.Float && changed) c.Setter!(c.Pending);
        }
        // Activity last: switching an object off runs its callbacks, which may touch anything.
        foreach (var b in boundTransforms)
        {
            // Current already holds this frame's value from the loop above. A blend of 0.5 or more
            // counts as on: 40% into a fade from on to off gives 0.6, still active.
            int a = b.Channels[(int)TrackProperty.Active];
            if (a >= 0 && channels[a].PendingStamp == frame && b.Target.IsAlive())
                b.Target.Object.SetActive(channels[a].Current >= 0.5f);
        }
    }

    private bool Written(int[] ch, int first, int frame)
    {
        // One animated axis is enough to write the whole vector; Value fills in the other two.
        for (int i = first; i < first + 3; i++)
            if (ch[i] >= 0 && channels[ch[i]].PendingStamp == frame) return true;
        return false;
    }

    /// <summary>The value to write for an axis: this frame's if it has one, else its last, else the fallback.</summary>
    private float Value(int channel, int frame, float fallback)
    {
        if (channel < 0) return fallback;
        var c = channels[channel];
        return c.PendingStamp == frame ? c.Pending : float.IsNaN(c.Current) ? fallback : c.Current;
    }

    /// <summary>The channel of each of a clip's tracks on this animator, found on first use (-1 where the target is missing).</summary>
    private int[] ChannelsOf(Clip clip)
    {
        // Tracks that failed to resolve are cached as -1 too, so a child added later is not picked
        // up until Unbind clears the map.
        if (clipChannels.TryGetValue(clip, out var map)) return map;
        map = new int[clip.Tracks.Count];
        for (int k = 0; k < map.Length; k++) map[k] = Resolve(clip.Tracks[k]);
        clipChannels[clip] = map;
        return map;
    }

    private int Resolve(ClipTrack track)
    {
        // Only successes are stored by key, so another clip with the same missing track searches
        // again.
        if (channelByKey.TryGetValue(track.Key, out int index)) return index;
        var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
        if (target is null) return -1;
        AnimatedChannel channel;
        if (track.Property == TrackProperty.Float)
        {
            if (track.Binding?.Resolve(target.Object) is not { } bound) return -1;
            channel = new AnimatedChannel(track.Property, target, bound.Set) { Current = bound.Get?.Invoke() ?? float.NaN };
        }
        else channel = new AnimatedChannel(track.Property, target, null) { Current = Read(target, track.Property) };

        index = channels.Count;
        channels.Add(channel);
        channelByKey[track.Key] = index;
        if (track.Property != TrackProperty.Float)
        {
            var bound = boundTransforms.Find(b => b.Target == target);
            if (bound is null) boundTransforms.Add(bound = new BoundTransform(target));
            bound.Channels[(int)track.Property] = index;
        }
        return index;
    }

    /// <summary>
    /// Gives a new channel its starting Current, which partly weighted blends use until the first
    /// write.
    /// </summary>
    private static float Read(Transform t, TrackProperty p) => p switch
    {
        TrackProperty.PositionX => t.LocalPosition.X,
        TrackProperty.PositionY => t.LocalPosition.Y,
        TrackProperty.PositionZ => t.LocalPosition.Z,
        TrackProperty.RotationX => t.LocalEulerAngles.X,
        TrackProperty.RotationY => t.LocalEulerAngles.Y,
        TrackProperty.RotationZ => t.LocalEulerAngles.Z,
        TrackProperty.ScaleX => t.LocalScale.X,
        TrackProperty.ScaleY => t.LocalScale.Y,
        TrackProperty.ScaleZ => t.LocalScale.Z,
        TrackProperty.Active => t.Object.ActiveSelf ? 1f : 0f,
        _ => 0f,
    };
}
