/*
 * Reads a stored consent state and reports it to handlers, prompting through a dialog when the
 * state is Unknown. PollTrackingConsent either answers at once or queues the handler and starts
 * the Poll routine, which prompts, rereads the store until the state is known and then calls the
 * queue. The dialog's two callbacks only write to the store, so the stored key is the one link
 * between the prompt and the routine. The isRunning flag keeps a second routine from starting
 * beside the first.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Routines;
using Glooby.Game.Foundation.SaveData;
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Services.Privacy;

/// <summary>
/// An older consent prompt of our own utilities, kept whole although the game does not use it: it asks
/// once through an in-game dialog and keeps the answer under one key.
/// </summary>
public sealed class TrackingConsent : PersistentSingleton<TrackingConsent>
{
    public const string RESULT_PREF_KEY = "KV_PRIV_CONSENT_RESULT";
    private const float PollSeconds = 0.5f;

    public sealed class DialogReference : SerialisableInterface<IConfirmationDialog>;
    public sealed class KeyedDataReference : SerialisableInterface<IKeyedData>;

    public Action<ConsentState>? onStateRecieved;
    private bool isRunning;
    public DialogReference inGamePrompt = new();
    public KeyedDataReference keyedDataContainer = new();

    public IKeyedData KeyedData
    {
        get => keyedDataContainer.Interface ?? KeyedPlayerPrefs.Instance;
        set => keyedDataContainer.Interface = value;
    }

    public bool IsRunning => isRunning;

    public ConsentState GetConsentState() => (ConsentState)KeyedData.ReadKeyedInt(RESULT_PREF_KEY, (int)ConsentState.Denied);

    public void ConfirmTracking() => KeyedData.WriteKey(RESULT_PREF_KEY, (int)ConsentState.Authorized);

    public void DeclineTracking() => KeyedData.WriteKey(RESULT_PREF_KEY, (int)ConsentState.Denied);

    public void RequestConsent()
    {
        // A missing prompt and one that returns false are treated alike: Denied is written
        // straight away, so Poll finds an answer instead of waiting for a dialog nobody sees.
        if (inGamePrompt.Interface?.ShowDialog(ConfirmTracking, DeclineTracking) == true) return;
        Log.Error("TrackingConsent is unable to request tracking permission from the player. Assuming denied");
        DeclineTracking();
    }

    public void PollTrackingConsent(Action<ConsentState> handler)
    {
        if (isRunning)
        {
            // The running routine will call this handler with the others, so neither a second
            // prompt nor a second routine is started.
            onStateRecieved += handler;
            return;
        }
        var state = GetConsentState();
        if (state != ConsentState.Unknown)
        {
            handler(state);
            return;
        }
        // Queued before the enabled check, so a handler that arrives while the object is disabled
        // stays in the list and OnEnable starts the routine for it.
        onStateRecieved += handler;
        if (!IsActiveAndEnabled)
        {
            Log.Error("TrackingConsent is unable to wait for the consent state, as this object is disabled");
            return;
        }
        isRunning = true;
        StartRoutine(Poll());
    }

    protected override void OnEnable()
    {
        if (onStateRecieved is not null && !isRunning)
        {
            isRunning = true;
            StartRoutine(Poll());
        }
    }

    /// <summary>
    /// Lowering the flag lets OnEnable start a new routine if handlers are still waiting.
    /// </summary>
    protected override void OnDisable() => isRunning = false;

    private IEnumerator<object?> Poll()
    {
        RequestConsent();
        ConsentState state;
        while ((state = GetConsentState()) == ConsentState.Unknown) yield return Wait.Seconds(PollSeconds);
        // The flag drops and the list is emptied before the handlers run. A handler that calls
        // PollTrackingConsent again is then answered directly, not added to a queue no routine
        // will serve, and no handler is called twice for one answer.
        isRunning = false;
        var handlers = onStateRecieved;
        onStateRecieved = null;
        handlers?.Invoke(state);
    }
}
