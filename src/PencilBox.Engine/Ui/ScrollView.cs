using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// A horizontal scroll view: its object is the viewport (clipped by a <see cref="RectMask"/>), <see cref="Content"/>
/// a child wider than it that the pointer drags sideways. The normalized position is 0 with the content's left
/// edge on the viewport's left edge and 1 with its right edge on the viewport's right edge. The mouse wheel
/// scrolls it by <see cref="WheelStep"/> per notch, turning towards the user moving on to the right.
/// </summary>
public sealed class ScrollView : Component
{
    public SceneObject? Content { get; set; }

    public bool IsDragging { get; private set; }

    public UiEvent<PointerEvent> OnBeginDragging { get; } = new();

    public UiEvent<PointerEvent> OnEndDragging { get; } = new();

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Raised with the notches of every wheel turn over the view (positive away from the user).</summary>
    public UiEvent<float> OnWheel { get; } = new();

    /// <summary>Canvas units of content one wheel notch scrolls; 0 leaves wheel turns to <see cref="OnWheel"/> listeners (a pager).</summary>
    public float WheelStep { get; set; } = 80f;

    public float HorizontalNormalizedPosition
    {
        get
        {
            if (Content is not { } content)
            {
                return 0f;
            }

            var range = ScrollRange(content);
            return range > 0f ? (ViewportLeft() - ContentLeft(content)) / range : 0f;
        }

        set => SetPosition(Math.Clamp(value, 0f, 1f), notify: true);
    }

    protected internal override bool IsRaycastTarget => true;

    protected internal override void Awake()
    {
        if (Owner.GetComponent<RectMask>() is null)
        {
            Owner.AddComponent<RectMask>();
        }
    }

    protected internal override bool OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        OnBeginDragging.Invoke(e);
        return true;
    }

    protected internal override bool OnDrag(PointerEvent e)
    {
        if (Content is { } content && ScrollRange(content) is > 0f and var range)
        {
            var localDelta = e.Delta.X / Owner.Transform.WorldScale.X;
            SetPosition(Math.Clamp(HorizontalNormalizedPosition - (localDelta / range), 0f, 1f), notify: true);
        }

        return true;
    }

    protected internal override bool OnEndDrag(PointerEvent e)
    {
        IsDragging = false;
        OnEndDragging.Invoke(e);
        return true;
    }

    protected internal override bool OnScroll(PointerEvent e)
    {
        if (WheelStep > 0f && Content is { } content && ScrollRange(content) is > 0f and var range)
        {
            SetPosition(Math.Clamp(HorizontalNormalizedPosition - (e.WheelMove * WheelStep / range), 0f, 1f), notify: true);
        }

        OnWheel.Invoke(e.WheelMove);
        return true;
    }

    private void SetPosition(float position, bool notify)
    {
        if (Content is not { } content)
        {
            return;
        }

        var range = Math.Max(0f, ScrollRange(content));
        var width = ContentWidth(content);
        var x = ViewportLeft() - (position * range) + (width * content.Transform.Pivot.X);
        var before = content.Transform.LocalPosition;
        content.Transform.LocalPosition = new Vector2(x, before.Y);
        if (notify && before.X != x)
        {
            OnValueChanged.Invoke(position);
        }
    }

    // Everything below is in the viewport's local units, where the content's local position lives.
    private float ViewportLeft() => -Owner.Transform.Size.X * Owner.Transform.Pivot.X;

    private static float ContentWidth(SceneObject content) => content.Transform.Size.X * content.Transform.LocalScale.X;

    private static float ContentLeft(SceneObject content) =>
        content.Transform.LocalPosition.X - (ContentWidth(content) * content.Transform.Pivot.X);

    private float ScrollRange(SceneObject content) => ContentWidth(content) - Owner.Transform.Size.X;
}
