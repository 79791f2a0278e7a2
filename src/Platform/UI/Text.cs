using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// A label: content, font, size in canvas units, colour (with alpha), alignment in its rect and optional word
/// wrapping at the rect's width. U+00A0 draws as a space but never breaks a line. The layout is rebuilt only
/// when the content, a setting or the rect's size changes.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout mLayout = new();
    private string mContent = "";
    private Font? mFont;
    private float mFontSize = 40f;
    private TextAnchor mAlignment = TextAnchor.UpperLeft;
    private bool mWordWrap = true;
    private float mLineSpacing = 1f;
    private bool mDirty = true;
    private RectF mLaidOutRect;
    private TextLayout? mMeasure;

    /// <summary>The string shown.</summary>
    public string Content
    {
        get => mContent;
        set => Set(ref mContent, value ?? "");
    }

    /// <summary>The face; the UI's default font unless set.</summary>
    public Font Font
    {
        get => mFont ??= UiSystem.Of(Host).DefaultFont;
        set
        {
            mFont = value;
            mDirty = true;
            ForgetDrawnArea();
        }
    }

    /// <summary>Size in canvas units (ascender to descender).</summary>
    public float FontSize
    {
        get => mFontSize;
        set => Set(ref mFontSize, value);
    }

    /// <summary>Where the lines sit in the rect.</summary>
    public TextAnchor Alignment
    {
        get => mAlignment;
        set => Set(ref mAlignment, value);
    }

    /// <summary>Whether lines wrap at the rect's width.</summary>
    public bool WordWrap
    {
        get => mWordWrap;
        set => Set(ref mWordWrap, value);
    }

    /// <summary>Multiplier of the font's line height.</summary>
    public float LineSpacing
    {
        get => mLineSpacing;
        set => Set(ref mLineSpacing, value);
    }

    /// <summary>The layout for the current rect; placed glyphs in local space.</summary>
    public TextLayout Layout
    {
        get
        {
            EnsureLayout(Transform.Rect);
            return mLayout;
        }
    }

    /// <summary>The layout as last built for drawing, without rebuilding it.</summary>
    internal TextLayout CurrentLayout => mLayout;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth => Preferred().X;

    /// <summary>Height of the text wrapped at the rect's width (or unwrapped when wrapping is off).</summary>
    public float PreferredHeight => Preferred().Y;

    /// <inheritdoc />
    protected internal override void Populate(DrawList list, in UiNode node, float alpha, int clip)
    {
        var color = Color with { A = Color.A * alpha };
        if (color.A <= 0f || mContent.Length == 0)
        {
            return;
        }
        EnsureLayout(node.Rect);
        list.AddText(this, node.ToCanvas, color, clip);
    }

    // The lines' box, with a font size's room around it for glyphs that overhang their advance or line.
    internal override DrawnArea DrawnIn(RectF rect)
    {
        var area = DrawnArea.Of(rect);
        if (mContent.Length == 0)
        {
            return area;
        }
        EnsureLayout(rect);
        var left = rect.X + (rect.Width - mLayout.Width) * mAlignment.Horizontal();
        var top = rect.YMax - (rect.Height - mLayout.Height) * mAlignment.Vertical();
        var reach = new Vector2(mFontSize);
        var lines = new DrawnArea(new Vector2(left, top - mLayout.Height) - reach, new Vector2(left + mLayout.Width, top) + reach);
        return area.Union(lines);
    }

    private Vector2 Preferred()
    {
        var wrapWidth = mWordWrap ? Transform.Rect.Width : float.PositiveInfinity;
        return (mMeasure ??= new TextLayout()).Measure(mContent, Font, mFontSize, wrapWidth, mLineSpacing);
    }

    private void EnsureLayout(RectF rect)
    {
        if (!mDirty && rect == mLaidOutRect)
        {
            return;
        }
        mLayout.Build(mContent, Font, mFontSize, rect, mWordWrap, mAlignment, mLineSpacing);
        mLaidOutRect = rect;
        mDirty = false;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            mDirty = true;
            ForgetDrawnArea();
        }
    }
}
