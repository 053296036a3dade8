/*
 * Keeps one tab of a row chosen: a tab's click, or a caller, goes through Select, which recolours
 * and moves the tabs before it raises SelectedChanged.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>A row of tabs, one chosen: the chosen tab stands taller and bright, the others sit back.</summary>
public sealed class KitTabBar : Component
{
    private const float RaisedBy = 14f;
    private static readonly Colour Resting = Colour.Hex("#E2D6C2");
    private readonly List<Button> tabs = [];

    public int Selected { get; private set; } = -1;
    public IReadOnlyList<Button> Tabs => tabs;

    public event Action<int>? SelectedChanged;

    internal void AddTab(Button tab)
    {
        int index = tabs.Count;
        tabs.Add(tab);
        // The index is a local of this call, so each handler keeps its own: the third tab added
        // selects 2.
        tab.OnClick += () => Select(index);
    }

    public void Select(int index, bool notify = true)
    {
        if (index < 0 || index >= tabs.Count) return;
        bool changed = index != Selected;
        Selected = index;
        for (int i = 0; i < tabs.Count; i++)
        {
            bool on = i == index;
            if (tabs[i].TargetGraphic is { } g) g.Colour = on ? KitPalette.Cream : Resting;
            if (tabs[i].Face is { } face) face.AnchoredPosition = new Vector2(0, on ? RaisedBy : 0);
        }
        // Choosing the current tab again still restyles the row but raises nothing.
        if (!changed || !notify) return;
        try { SelectedChanged?.Invoke(index); }
        catch (Exception e) { Log.Exception(e, $"tab bar '{Name}'"); }
    }

    protected override void OnStart()
    {
        // A choice made before start is kept; otherwise tab 0 is taken silently.
        if (Selected < 0) Select(0, notify: false);
    }
}
