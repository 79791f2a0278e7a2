using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;

namespace Ninefold.Platform.UI;

/// <summary>
/// An on/off control. <see cref="ValueChanged"/> emits the current value to each new subscriber, then every
/// change; setting the value it already has emits nothing. A click flips it while interactable. The on look is
/// <see cref="OnGraphic"/> and <see cref="OnObject"/> shown; the off look is <see cref="OffObject"/> shown.
/// </summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    private readonly ObservableValue<bool> mValue = new(false);

    /// <summary>The value stream.</summary>
    public IObservable<bool> ValueChanged => mValue;

    /// <summary>Whether the toggle is on.</summary>
    public bool IsOn
    {
        get => mValue.Value;
        set
        {
            mValue.Value = value;
            ApplyLook();
        }
    }

    /// <summary>Whether clicks flip it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Drawn only while on (a check mark).</summary>
    public Graphic? OnGraphic { get; set; }

    /// <summary>Active only while on.</summary>
    public SceneObject? OnObject { get; set; }

    /// <summary>Active only while off.</summary>
    public SceneObject? OffObject { get; set; }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (Interactable && CanvasGroup.AllowsInteraction(GameObject))
        {
            IsOn = !IsOn;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => ApplyLook();

    private void ApplyLook()
    {
        var on = mValue.Value;
        if (OnGraphic != null)
        {
            OnGraphic.Enabled = on;
        }
        OnObject?.SetActive(on);
        OffObject?.SetActive(!on);
    }
}
