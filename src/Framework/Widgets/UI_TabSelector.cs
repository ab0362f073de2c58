using Vx.Data;

namespace Vx.UI;

/// <summary>A tab strip whose children each carry a button and an animator.</summary>
public sealed class UI_TabSelector : Component
{
    /// <summary>The animators' flag that marks the selected tab.</summary>
    public string animatorBoolName = "Selected";

    List<Animator>? _Animators;
    int _selectedIndex;
    bool initialized;

    public int SelectedIndex => _selectedIndex;

    public List<Animator> Animators => _Animators ??= [.. Transform.Children.ToArray().Select(child => child.Object.Get<Animator>())];

    public void TabClick(int idx)
    {
        for (var i = 0; i < Animators.Count; i++) Animators[i].SetBool(animatorBoolName, i == idx);
        _selectedIndex = idx;
        EventBus.Publish(this);
    }

    protected override void OnEnable()
    {
        if (initialized) return;
        initialized = true;
        foreach (var child in Transform.Children) child.Object.Get<Button>().Clicked += () => TabClick(child.SiblingIndex);
    }
}
