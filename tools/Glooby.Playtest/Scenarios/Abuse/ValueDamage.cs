/*
 * Spoils one stored preference in a chosen way and returns a line describing it. Apply reads the
 * old value first, picks a case by the damage and by whether the key held text, then writes
 * through the store's setters without calling Save itself.
 */
using System.Globalization;
using Glooby.Engine.Storage;

namespace Glooby.Playtest.Scenarios.Abuse;

/// <summary>The ways one saved value gets spoilt: cut short, overwritten with rubbish, of the wrong type, or emptied.</summary>
public enum ValueDamage { Truncated, Garbage, WrongType, Empty }

public static class ValueDamages
{
    /// <summary>No counter or flag of the game ever holds this.</summary>
    public const int GarbageNumber = -987654321;
    public const string GarbageText = "\u00ff\u0001{\"#&ZZ[[;;";

    /// <summary>Spoils the value under <paramref name="key"/> in <paramref name="store"/>; says what it became.</summary>
    public static string Apply(PreferenceStore store, string key, ValueDamage damage)
    {
        bool isText = store.TypeOf(key) == typeof(string);
        string text = isText ? store.GetString(key) : "";
        // A float loses its fraction here and no case writes a float back, so 2.75 cut short ends
        // as the int 0.
        int number = store.TypeOf(key) == typeof(int) ? store.GetInt(key) : (int)store.GetFloat(key);
        switch (damage)
        {
            case ValueDamage.Truncated when isText:
                store.SetString(key, text[..(text.Length / 2)]);
                break;
            case ValueDamage.Truncated:
                string digits = number.ToString(CultureInfo.InvariantCulture);
                // 1234 keeps its first half, 12; a lone digit has no half to parse, so it becomes
                // 0.
                store.SetInt(key, digits.Length > 1 ? int.Parse(digits[..(digits.Length / 2)], CultureInfo.InvariantCulture) : 0);
                break;
            case ValueDamage.Garbage when isText:
                store.SetString(key, GarbageText);
                break;
            case ValueDamage.Garbage:
                store.SetInt(key, GarbageNumber);
                break;
            case ValueDamage.WrongType when isText:
                store.SetInt(key, 7);
                break;
            case ValueDamage.WrongType:
                store.SetString(key, "seven");
                break;
            case ValueDamage.Empty when isText:
                store.SetString(key, "");
                break;
            case ValueDamage.Empty:
                // An int cannot be empty, so the key turns into a string as well.
                store.SetString(key, "");
                break;
        }
        // Both values were read before the switch, so this tells the old value.
        return isText ? $"text \"{Short(text)}\" {damage}" : $"number {number} {damage}";
    }

    private static string Short(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
