namespace Zorvik.Engine;

/// <summary>A plain panel for development tools that fills its parent and states its whole content anew on every frame.</summary>
public abstract class ImmediatePanel : Component
{
    private const float Gap = 12;
    private const float BoxRadius = 16;

    private static readonly Color ButtonColor = Color.Grey(.28f);
    private static readonly Color TextAreaColor = Color.Grey(.1f);

    private readonly Column page = new() { Spacing = Gap, Padding = Gap, StretchChildren = true, Alignment = Alignment.TopCenter };
    private readonly Stack<(SceneObject Parent, int Next)> outer = [];
    private (SceneObject Parent, int Next) cursor;

    protected float LabelFontSize { get; set; } = 40;

    protected float ButtonFontSize { get; set; } = 30;

    protected override void Build() => this.Stretch().With(page.Stretch());

    protected sealed override void OnLateFrame()
    {
        outer.Clear();
        cursor = (page, 0);
        OnDraw();
        DropUnused();
    }

    /// <summary>States the content, from the top down, by calling the methods below.</summary>
    protected abstract void OnDraw();

    protected void DrawLabel(string text, Alignment alignment = Alignment.MiddleLeft)
    {
        var label = Next(static () => new Label { Fit = Fit.Height });
        (label.Text, label.FontSize, label.Alignment) = (text, LabelFontSize, alignment);
    }

    /// <summary>Returns true in the frame in which the button is clicked.</summary>
    protected bool DrawButton(string caption, float height) => DrawBox(caption, height, ButtonColor, Alignment.MiddleCenter).TakeClick();

    protected void DrawTextArea(string text, float height) => DrawBox(text, height, TextAreaColor, Alignment.TopLeft);

    /// <summary>Takes an equal share of the room that is left over.</summary>
    protected void FlexibleSpace() => Next(static () => new LayoutItem { IsFlexible = true });

    /// <summary>Until <see cref="EndRow"/>, buttons stand side by side and share the width.</summary>
    protected void BeginRow()
    {
        var row = Next(static () => new Row { Spacing = Gap, Fit = Fit.Height });
        outer.Push(cursor);
        cursor = (row, 0);
    }

    protected void EndRow()
    {
        DropUnused();
        cursor = outer.Pop();
    }

    private Box DrawBox(string text, float height, Color color, Alignment alignment)
    {
        var box = Next(() => outer.Count > 0 ? new Box().Flexible() : new Box());
        (box.Color, box.Object.Height) = (color, height);
        (box.Caption.Text, box.Caption.FontSize, box.Caption.Alignment) = (text, ButtonFontSize, alignment);
        return box;
    }

    /// <summary>The element that stood here in the last frame if it is of that kind, or else a new one.</summary>
    private T Next<T>(Func<T> create)
        where T : Component
    {
        var children = cursor.Parent.Children;
        var element = cursor.Next < children.Length ? children[cursor.Next].Components[0] as T : null;
        if (element == null)
        {
            DropUnused();
            element = cursor.Parent.AddChild(create());
        }

        cursor.Next++;
        return element;
    }

    private void DropUnused()
    {
        while (cursor.Parent.Children.Length > cursor.Next)
            cursor.Parent.Children[^1].Destroy();
    }

    /// <summary>A rounded box with a caption that remembers a click until it is asked.</summary>
    private sealed class Box : Image, IPointerClickHandler
    {
        private bool isClicked;

        public Label Caption { get; } = new() { IsRich = false };

        public bool TakeClick()
        {
            var wasClicked = isClicked;
            isClicked = false;
            return wasClicked;
        }

        public void OnPointerClick(PointerEvent pointer) => isClicked = true;

        protected override void Build()
        {
            CornerRadius = BoxRadius;
            this.With(Caption.Stretch(Gap));
        }
    }
}
