using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>How a content fitter treats one axis.</summary>
public enum FitMode
{
    /// <summary>The rect keeps its size.</summary>
    Unconstrained,

    /// <summary>The rect takes the content's preferred size.</summary>
    PreferredSize,
}

/// <summary>
/// Sizes its object's rect to the content: the layout group on the same object, else its text.
/// The pivot stays put, so a content anchored at the top with pivot y 1 grows downwards.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private int mSignature;
    private bool mDirty = true;

    /// <summary>Width fitting.</summary>
    public FitMode HorizontalFit { get; set; }

    /// <summary>Height fitting.</summary>
    public FitMode VerticalFit { get; set; }

    /// <inheritdoc />
    public int Depth => LayoutUtility.Depth(GameObject);

    /// <summary>Sizes the rect now.</summary>
    public void Rebuild()
    {
        var group = GameObject.GetComponent<LayoutGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            group.Rebuild();
        }
        else
        {
            Fit(LayoutUtility.Preferred(GameObject));
        }
        mSignature = Signature();
        mDirty = false;
    }

    internal void Fit(Vector2 preferred)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        if (HorizontalFit == FitMode.PreferredSize)
        {
            LayoutUtility.SetSize(Transform, 0, preferred.X);
        }
        if (VerticalFit == FitMode.PreferredSize)
        {
            LayoutUtility.SetSize(Transform, 1, preferred.Y);
        }
    }

    bool ILayoutController.CheckDirty() =>
        GameObject.GetComponent<LayoutGroup>() is not { IsActiveAndEnabled: true } && (mDirty || Signature() != mSignature);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        mDirty = true;
        UiSystem.Of(Host).Register(this);
    }

    /// <inheritdoc />
    protected override void OnDisable() => UiSystem.Of(Host).Unregister(this);

    private int Signature()
    {
        var text = GameObject.GetComponent<Text>();
        return HashCode.Combine(Transform.Size, text?.Content, text?.FontSize, HorizontalFit, VerticalFit);
    }
}
