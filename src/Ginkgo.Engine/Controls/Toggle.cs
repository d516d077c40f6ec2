namespace Ginkgo.Engine;

/// <summary>An on/off switch. A click flips it; setting the value raises the change event when it changes.</summary>
public sealed class Toggle : Behaviour, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    /// <summary>The node shown while the switch is on (its tick mark), if any.</summary>
    public Node? Mark;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising the change event (loading settings).</summary>
    public void SetWithoutNotify(bool on)
    {
        _isOn = on;
        Mark?.SetActive(on);
    }

    public void OnClick(PointerEvent e) => IsOn = !IsOn;

    // The tick mark shows the value from the start, not only after the first change.
    protected override void OnCreated() => Mark?.SetActive(_isOn);
}
