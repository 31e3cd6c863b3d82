namespace Quelbrin.Platform.Interface;

/// <summary>A control that is on or off. Setting it raises the listeners just as a click does.</summary>
public sealed class Toggle : Pressable
{
    private bool isOn;

    /// <summary>The listeners: add with +=, and set it to null to remove them all.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Active while the toggle is on.</summary>
    public Entity? Mark
    {
        get;
        set => field = value?.Shown(isOn);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.SetActive(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    // A click never leaves a group with nothing chosen.
    protected override void OnClicked() => IsOn = !IsOn || Group is not null;

    protected override void OnDestroyed() => Group = null;
}
