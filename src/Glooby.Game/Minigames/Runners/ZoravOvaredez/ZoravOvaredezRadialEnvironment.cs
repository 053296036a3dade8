/*
 * Circulates scenery pieces between an active and an inactive list. Init sets the height range and
 * prepares the pool; after that each MoveActiveInstances call lifts the active pieces, returns
 * those above the top and places at most one new piece at the bottom. lastPlaced links the calls,
 * since its height decides when the next piece is due. UnloadAll destroys the pieces and empties
 * both lists.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// Scenery around the tower: pieces appear at the bottom of the view at one of three depths behind and
/// beside the tower, rise with it, and are taken back once above the top, one new piece each time the
/// last has climbed a spacing.
/// </summary>
public sealed class ZoravOvaredezRadialEnvironment : Component
{
    public Template[] templates = [];
    public int templateIndex;
    public int startingPoolSize = 4;
    public readonly List<Rigidbody> activePool = [];
    public readonly List<Rigidbody> inactivePool = [];
    public float verticalSpacing = 1f;
    public float depthSpacing = 2f;
    public float minDistanceFromPivot = 4f;
    public float scaleFactor = 1f;
    private Rigidbody? lastPlaced;
    private readonly List<Rigidbody> risen = [];

    public RangeOfFloats altitudeRange { get; set; }

    public void Init(float min, float max)
    {
        altitudeRange = new RangeOfFloats(min, max);
        Log.Info("Radial Environment Btm/Top : " + min + " / " + max);
        for (int i = 0; i < startingPoolSize; i++)
        {
            var piece = GetOrCreate();
            if (piece is null) return;
            PlaceInstance(piece);
            // Leaves lastPlaced on an inactive piece, so the first MoveActiveInstances counts a
            // new piece as due at once.
            Return(piece);
        }
    }

    public Rigidbody? GetOrCreate()
    {
        Rigidbody? piece;
        if (inactivePool.Count == 0) piece = CreateNextTemplate();
        else
        {
            int i = inactivePool.Count == 1 ? 0 : World.Random.Range(0, inactivePool.Count - 1);
            piece = inactivePool[i];
            inactivePool.RemoveAt(i);
        }
        if (piece is null) return null;
        activePool.Add(piece);
        piece.Object.SetActive(true);
        return piece;
    }

    public Rigidbody? CreateNextTemplate()
    {
        if (templates.Length == 0) return null;
        // Steps before use, so three templates starting from index 0 come in the order 1, 2, 0.
        // The check above keeps an empty array from reaching the modulo.
        templateIndex = (templateIndex + 1) % templates.Length;
        var o = templates[templateIndex].Instantiate(World, Transform);
        o.Transform.LocalScale *= scaleFactor;
        // Pieces are moved through their rigidbody, so one without it gets a kinematic body that
        // gravity leaves alone.
        return o.GetComponent<Rigidbody>() ?? o.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
    }

    public void PlaceInstance(Rigidbody piece)
    {
        var pivot = Transform.Position;
        var start = new Vector3(pivot.X, altitudeRange.Min, pivot.Z);
        int depth = World.Random.Range(1, 4);
        float yaw = Transform.EulerAngles.Y + 90f + World.Random.Range(0f, 180f);
        // With the default distances and a scale of 1, the three depths lie 6, 8 and 10 units from
        // the pivot.
        var offset = Vector3.UnitZ * (minDistanceFromPivot + depthSpacing * depth) * scaleFactor;
        var vec = Vector3.Transform(offset, piece.Transform.Rotation * Rotation.Euler(0, yaw, 0));
        piece.Transform.SetParent(Transform, keepWorldPose: true);
        piece.Position = start + vec;
        // Turns the piece's forward direction outward, away from the pivot.
        piece.Rotation = Rotation.LookRotation(vec, Vector3.UnitY);
        lastPlaced = piece;
    }

    public void Return(Rigidbody piece)
    {
        piece.Object.SetActive(false);
        activePool.Remove(piece);
        // The check keeps a piece returned twice from being listed, and later handed out, twice.
        if (!inactivePool.Contains(piece)) inactivePool.Add(piece);
    }

    public void MoveActiveInstances(Vector3 movement)
    {
        float top = altitudeRange.Max;
        risen.Clear();
        foreach (var piece in activePool)
        {
            var next = piece.Transform.Position + movement;
            piece.MovePosition(next);
            // Judges the height after this move. Pieces are collected first because Return removes
            // from activePool, which must not change while it is being looped over.
            if (next.Y > top) risen.Add(piece);
        }
        foreach (var piece in risen) Return(piece);
        // Runs after the returns, so a last piece that has just left counts as inactive and calls
        // for a new one. Otherwise, with a bottom of -5, spacing 1 and scale 1, the next piece
        // comes once the last passes -4.
        bool due = activePool.Count == 0 || lastPlaced is null || !lastPlaced.Object.ActiveSelf
            || lastPlaced.Transform.Position.Y + movement.Y > altitudeRange.Min + verticalSpacing * scaleFactor;
        if (due && GetOrCreate() is { } fresh) PlaceInstance(fresh);
    }

    public void UnloadAll()
    {
        // Returning the active pieces first puts them all in the inactive list, so one loop can
        // destroy everything; the array copy is needed because Return edits activePool.
        foreach (var piece in activePool.ToArray()) Return(piece);
        foreach (var piece in inactivePool)
            if (piece.Object.IsAlive()) World.Destroy(piece.Object);
        activePool.Clear();
        inactivePool.Clear();
        lastPlaced = null;
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);
}
