namespace Glooby.Game.Foundation;

/// <summary>What a moving prop asks of the round it belongs to: is play under way.</summary>
public interface IRoundState
{
    bool IsInPlay { get; }
}
