/*
 * Keeps an ordered list of scenery pieces moving towards higher local z under this object.
 * OnCreate lays out the first pieces, and each call to UpdateBackgroundPosition moves all of them,
 * destroys those past the end and adds at most one new piece behind the last. The last list entry
 * is the one new pieces join, so additions must go at the end. OnUpdate separately moves the whole
 * conveyor with its target.
 */
using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>
/// A conveyor of scenery: pieces slide along its depth each physics step, go at its end point, and new
/// ones join behind the last, the templates taken in turn. It can ride along with a target in depth.
/// </summary>
public sealed class BgMeshScroller : Component
{
    public const int InitialPieces = 5;

    public float scrollSpeedMuliplier = 1f;
    public Template[] prefabs = [];
    public int prefabIndex;
    public Transform endPoint = null!;
    public readonly List<BgMeshScrollItem> activeScrollItems = [];
    public float endPointLocalZ;
    public Transform? followTarget;
    public Vector3 offsetFromFollowTarget;

    private readonly List<BgMeshScrollItem> leaving = [];

    protected override void OnCreate()
    {
        // Read once, so moving endPoint later has no effect. It is compared with the pieces' local
        // z, so endPoint must share their parent space.
        endPointLocalZ = endPoint.LocalPosition.Z;
        SpawnInitialItems(InitialPieces);
    }

    private Template NextTemplate()
    {
        var template = prefabs[prefabIndex];
        // With three templates the index runs 0, 1, 2, 0. At least one template is required.
        prefabIndex = (prefabIndex + 1) % prefabs.Length;
        return template;
    }

    private BgMeshScrollItem NewPiece()
    {
        var piece = NextTemplate().Instantiate(World, Transform).GetComponent<BgMeshScrollItem>()!;
        piece.Transform.LocalRotation = Quaternion.Identity;
        return piece;
    }

    public void SpawnInitialItems(int quantity)
    {
        for (int i = 0; i < quantity; i++)
        {
            var piece = NewPiece();
            piece.PositionBackAtPosition(activeScrollItems.Count == 0 ? Transform.Position : activeScrollItems[^1].FrontLocator.Position);
            activeScrollItems.Add(piece);
        }
    }

    public void UpdateBackgroundPosition()
    {
        float step = Time.StepDelta * scrollSpeedMuliplier;
        // Finished pieces are gathered first, because removing them inside the loop would change
        // the list while it is being enumerated.
        leaving.Clear();
        foreach (var piece in activeScrollItems)
        {
            piece.SetLocalDepthPosition(piece.localDepthPosition + step);
            if (piece.localDepthPosition >= endPointLocalZ) leaving.Add(piece);
        }
        foreach (var piece in leaving) ReturnItem(piece);
        // Adds the back locator's offset to the piece's depth to find its back edge: a piece at 4
        // with its back at -6 gives -2 and waits, while at 6 it gives 0 and the next one joins.
        if (activeScrollItems.Count > 0 && activeScrollItems[^1].localDepthPosition + activeScrollItems[^1].BackLocator.LocalPosition.Z >= 0f) SpawnNextItem();
    }

    public void SpawnNextItem()
    {
        var piece = NewPiece();
        if (activeScrollItems.Count == 0) piece.PositionBackAtPosition(Transform.Position);
        else piece.PositionFrontAtPosition(activeScrollItems[^1].BackLocator.Position);
        activeScrollItems.Add(piece);
    }

    public void ReturnItem(BgMeshScrollItem item)
    {
        activeScrollItems.Remove(item);
        World.Destroy(item.Object);
    }

    protected override void OnUpdate()
    {
        if (followTarget is null) return;
        // X and Y come from the offset alone; only z adds the target's position.
        Transform.Position = new Vector3(offsetFromFollowTarget.X, offsetFromFollowTarget.Y, followTarget.Position.Z + offsetFromFollowTarget.Z);
    }
}
