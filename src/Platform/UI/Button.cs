using System.Reactive;
using System.Reactive.Subjects;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// A clickable control. <see cref="Click"/> emits on each click while the button is interactable (its own
/// flag and every enclosing <see cref="CanvasGroup"/>); a disabled button sends nothing. The target graphic
/// is tinted with the normal, pressed or disabled colour.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly Subject<Unit> mClick = new();
    private bool mInteractable = true;
    private bool mPressed;

    /// <summary>Emits once per click while interactable.</summary>
    public IObservable<Unit> Click => mClick;

    /// <summary>The graphic tinted by state; the image on the same object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the button responds; false shows the disabled tint.</summary>
    public bool Interactable
    {
        get => mInteractable;
        set
        {
            mInteractable = value;
            ApplyTint();
        }
    }

    /// <summary>Tint when idle.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while held down.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint when not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True when the button and its canvas groups allow interaction.</summary>
    public bool IsInteractable => mInteractable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Clicks the button as the pointer would, for code and tests.</summary>
    public void Press()
    {
        if (IsInteractable)
        {
            mClick.OnNext(Unit.Default);
        }
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data)
    {
        mPressed = IsInteractable;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData data)
    {
        mPressed = false;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => Press();

    /// <inheritdoc />
    protected override void Awake()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        ApplyTint();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => mClick.OnCompleted();

    private void ApplyTint()
    {
        if (TargetGraphic is not Image image)
        {
            return;
        }
        image.StateTint = !mInteractable ? DisabledColor : mPressed ? PressedColor : NormalColor;
    }
}
