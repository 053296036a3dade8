namespace Glooby.Game.Services.Ads;

public sealed partial class AdManager
{
    /// <summary>A listener list with arguments (type, extra text), which scene data may also bind.</summary>
    public sealed class AdEvt
    {
        private readonly List<AdEventDel> listeners = [];

        public void AddListener(AdEventDel listener) => listeners.Add(listener);
        public void RemoveListener(AdEventDel listener) => listeners.Remove(listener);
        public int Count => listeners.Count;

        public void Invoke(AdType type, string additional)
        {
            foreach (var listener in listeners.ToArray()) listener(type, additional);
        }
    }

    /// <summary>The seven lists that outlive any one show.</summary>
    public sealed class PersistentAdEvents
    {
        public readonly AdEvt onAdError = new();
        public readonly AdEvt onAdOpened = new();
        public readonly AdEvt onAdStarted = new();
        public readonly AdEvt onAdClicked = new();
        public readonly AdEvt onAdClosed = new();
        public readonly AdEvt onAdEnded = new();
        public readonly AdEvt onAdReward = new();

        public AdEvt For(AdEventType type) => type switch
        {
            AdEventType.AdError => onAdError,
            AdEventType.AdOpened => onAdOpened,
            AdEventType.AdStarted => onAdStarted,
            AdEventType.AdClicked => onAdClicked,
            AdEventType.AdClosed => onAdClosed,
            AdEventType.AdEnded => onAdEnded,
            _ => onAdReward,
        };
    }

    public delegate bool TestAdUsabilityFunc(AdType type, string placement);

    /// <summary>A reference to one more service, set on the scene object.</summary>
    public sealed class AdServiceInterface : Foundation.Singletons.SerialisableInterface<IAdService>;
}
