/*
 * Puts translated text into labels and narrows it where it is too wide. Each Assign overload
 * builds the text in English and in the current language and passes both to ApplyText, which
 * measures them to find the allowed width. GetOrCreateFontSwapCache records a label's font, scale
 * and pivot on first use, so every later call works from those values and squeezes do not add up.
 */
using System.Numerics;
using Glooby.Engine.UI;

namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    /// <summary>Writes the translation of an id into a label, in capitals, squeezing a long one-line translation.</summary>
    public static void Assign(Text destination, string stringID, bool allowScaling = true) =>
        ApplyText(destination, Translate(stringID, Language.English, true), Translate(stringID, CurrentLanguage(), true), allowScaling);

    /// <summary>
    /// The name is itself a text id, and its translation fills {name0} in the base text.
    /// </summary>
    public static void Assign(Text destination, string baseStringID, string nameStringID, bool allowScaling = true) =>
        ApplyText(destination, BuildString(Language.English, baseStringID, nameStringID), BuildString(baseStringID, nameStringID), allowScaling);

    public static void Assign(Text destination, string baseStringID, string nameStringID, int num0, bool allowScaling = true) =>
        ApplyText(destination, BuildString(Language.English, baseStringID, nameStringID, num0), BuildString(baseStringID, nameStringID, num0), allowScaling);

    public static void Assign(Text destination, string baseStringID, int num0, bool allowScaling = true) =>
        ApplyText(destination, BuildString(Language.English, baseStringID, num0), BuildString(baseStringID, num0), allowScaling);

    public static void Assign(Text destination, string baseStringID, int num0, int num1, bool allowScaling = true) =>
        ApplyText(destination, BuildString(Language.English, baseStringID, num0, num1), BuildString(baseStringID, num0, num1), allowScaling);

    public static void ApplyText(Text destination, string english, string translated, bool allowScaling)
    {
        if (GetOrCreateFontSwapCache(destination) is not { } cache) return;
        var rect = destination.GetComponent<UIRect>();
        var recordedScale = new Vector3(cache.originalScale_x, cache.originalScale_y, cache.originalScale_z);
        var recordedPivot = new Vector2(cache.originalPivot_x, cache.originalPivot_y);
        float ratio = 1f;
        // English, wrapping labels and calls with scaling off are not measured; they get their
        // recorded scale and pivot back below.
        bool shrink = !destination.Wrap && CurrentLanguage() != Language.English && allowScaling;
        if (shrink)
        {
            // The width can only be read for the text the label holds, so each version is put in
            // briefly to be measured.
            destination.Value = english;
            float englishWidth = destination.PreferredWidth;
            destination.Value = translated;
            float translatedWidth = destination.PreferredWidth;
            float parentWidth = rect?.ParentRect?.Width ?? 0f;
            // The share of the parent's width a label without best fit may use, if that is more
            // than the English width. With English 100, parent 200 and share 0.8, the limit is
            // 160, so a translation 240 wide gets ratio 0.67.
            float scale = instance?.parentWidthScale ?? 0.8f;
            if (destination.BestFit && destination.Size > 0f)
            {
                // A label that fits itself shrinks evenly first; it is squeezed only if even its smallest size is too wide.
                float box = rect?.Rect.Width ?? 0f;
                // Estimates the width at the smallest size by proportion: 300 wide at size 40 with
                // a minimum of 20 gives 150. A box of 120 then needs ratio 0.8, while a box of 160
                // needs no squeeze. Without a rectangle the box is 0 and the ratio stays 1.
                float atSmallest = translatedWidth * MathF.Min(1f, destination.MinSize / destination.Size);
                ratio = box > 0f && atSmallest > box ? box / atSmallest : 1f;
            }
            else if (translatedWidth > 0f) ratio = MathF.Max(englishWidth, parentWidth * scale) / translatedWidth;
        }
        if (shrink && ratio < 1f)
        {
            // Limits the squeeze so the letters stay readable: with a minimum of 0.5, a ratio of
            // 0.4 is applied as 0.5 and the text may still overrun. Height is not changed.
            float min = instance?.minTranslatedTextScale ?? 0.5f;
            destination.Transform.LocalScale = new Vector3(recordedScale.X * MathF.Max(ratio, min), recordedScale.Y, recordedScale.Z);
            if (rect is not null)
            {
                var a = destination.Alignment;
                // Scaling works around the pivot, so it moves to the edge the text is aligned to
                // and that edge stays in place. Centred labels need no move.
                if (a is Alignment.UpperLeft or Alignment.MiddleLeft or Alignment.LowerLeft) rect.Pivot = new Vector2(0, recordedPivot.Y);
                else if (a is Alignment.UpperRight or Alignment.MiddleRight or Alignment.LowerRight) rect.Pivot = new Vector2(1, recordedPivot.Y);
            }
        }
        else
        {
            // Undoes an earlier squeeze, for instance after a switch back to English or to a
            // shorter text.
            destination.Transform.LocalScale = recordedScale;
            if (rect is not null) rect.Pivot = recordedPivot;
        }
        // Colour tags survive the capitals: the interface reads them in any case.
        destination.Value = translated.ToUpperInvariant();
    }

    public static UILocFontSwapCache? GetOrCreateFontSwapCache(Text target)
    {
        // An existing record is never retaken: the label may by now have a swapped font or a
        // squeezed scale, which would be stored as its original.
        if (target.GetComponent<UILocFontSwapCache>() is { } existing) return existing;
        var cache = target.Object.AddComponent(new UILocFontSwapCache());
        cache.text = target;
        cache.originalFontName = target.Font.ToString();
        var scale = target.Transform.LocalScale;
        (cache.originalScale_x, cache.originalScale_y, cache.originalScale_z) = (scale.X, scale.Y, scale.Z);
        // A label without a rectangle is recorded with a centred pivot.
        var pivot = target.GetComponent<UIRect>()?.Pivot ?? new Vector2(0.5f, 0.5f);
        (cache.originalPivot_x, cache.originalPivot_y) = (pivot.X, pivot.Y);
        return cache;
    }
}
