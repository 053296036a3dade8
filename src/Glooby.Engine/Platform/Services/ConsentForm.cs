namespace Glooby.Engine.Platform.Services;

/// <summary>A form waiting for the player's answer; the screen that shows it calls one of the answers.</summary>
public sealed class ConsentForm
{
    private readonly Action<bool> answer;

    internal ConsentForm(ConsentFormKind kind, Action<bool> answer)
    {
        Kind = kind;
        this.answer = answer;
    }

    public ConsentFormKind Kind { get; }
    public bool Answered { get; private set; }

    public void Accept() => Answer(true);
    public void Refuse() => Answer(false);

    private void Answer(bool agreed)
    {
        if (Answered) return;
        Answered = true;
        answer(agreed);
    }
}
