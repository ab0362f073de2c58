namespace Cinderdeep.Engine;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is one of a set of choices.</summary>
public class Toggle : Selectable
{
    bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnFace { get; set; }

    /// <summary>Setting it raises <see cref="ValueChanged"/>, as a click does. The last choice of a group stays on.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Like <see cref="IsOn"/>, for showing a state: no toggle raises its event.</summary>
    public bool ShownOn
    {
        get => isOn;
        set => Set(value, notify: false);
    }

    private protected override void OnClick() => IsOn = !isOn;

    void Set(bool on, bool notify)
    {
        var others = Object?.FindInParents<ToggleGroup>()?.Object.GetInChildren<Toggle>()
            .Where(other => other != this && other.isOn).ToList();
        var changes = on != isOn && !(notify && !on && others is []);
        if (changes) isOn = on;
        OnFace?.SetActive(isOn);
        if (!changes) return;
        if (on) others?.ForEach(other => other.Set(false, notify));
        if (notify) ValueChanged?.Invoke(on);
    }
}

/// <summary>Of the toggles below this object, switching one on switches the others off.</summary>
public sealed class ToggleGroup : Component;
