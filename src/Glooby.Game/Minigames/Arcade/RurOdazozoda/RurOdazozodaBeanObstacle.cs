/*
 * Walks its collider transform across the slope at a speed picked from the score, and goes down
 * when the skier strikes it. OnSpawn has to run first: it sets the speed UpdateObstacle walks with
 * and stores the place OnReset puts the collider back to. The skier's contact code calls OnHit.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>A bean or penguin waddling across the slope, quicker as the score grows; a skier who hits it sends it flying.</summary>
public sealed class RurOdazozodaBeanObstacle : Obstacle
{
    public enum Direction
    {
        Left = 0,
        Right = 1,
    }

    public Direction directionToTravel;
    public Curve speedFromScore = Curve.Constant(1f);
    public Transform colliderTransform = null!;
    public Transform? artParent;
    public SceneObject? shadow;
    public float speed;
    public Vector3 colliderStartPos;
    public CharacterRagdoll? ragdoll;
    private bool started;

    /// <summary>Struck: the art tumbles away (the scene plays it).</summary>
    public event Action? Struck;

    public override void OnSpawn()
    {
        base.OnSpawn();
        speed = speedFromScore.Evaluate(Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScore));
        ragdoll = GetComponentInChildren<CharacterRagdoll>(true);
        if (ragdoll is not null && MinigameManager.Current?.currentMiniGame is { } game) ragdoll.Init(game, false, false);
        // Stored on the first spawn only; a later spawn could otherwise record a place the walk
        // had already shifted.
        if (!started) colliderStartPos = colliderTransform.LocalPosition;
        started = true;
        shadow?.SetActive(true);
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        // At speed 2 and a frame of 0.02 s the step is 0.04 along world X, positive for Right and
        // negative for Left.
        float dx = (directionToTravel == Direction.Right ? 1f : -1f) * speed * Time.Delta;
        colliderTransform.Position += new Vector3(dx, 0, 0);
    }

    public void OnHit()
    {
        shadow?.SetActive(false);
        // Upward and toward negative Z, the direction in which the score counts distance.
        ragdoll?.ActivateRagdoll(new Vector3(0, 750f, -750f));
        Struck?.Invoke();
        World.Audio.Play("Ski_Penguin_Hit");
    }

    public override void OnReset()
    {
        base.OnReset();
        ragdoll?.ResetRagdoll();
        if (started) colliderTransform.LocalPosition = colliderStartPos;
    }
}
