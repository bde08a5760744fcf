namespace Zorvik.Engine;

/// <summary>The chained calls with which a view declares its tree. Each returns the node it was called on.</summary>
public static class SceneBuilding
{
    extension<T>(T node)
        where T : ISceneNode
    {
        /// <summary>Sets the offset from the anchors (the parent's centre unless anchored elsewhere).</summary>
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Object.Position = position;
            return node;
        }

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Sized(Vector2 size)
        {
            node.Object.Size = size;
            return node;
        }

        /// <summary>Hangs the node on a point of its parent (see <see cref="Anchor"/>); its pivot stays.</summary>
        public T Anchored(Vector2 anchor)
        {
            node.Object.AnchorMin = node.Object.AnchorMax = anchor;
            return node;
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Object.Pivot = pivot;
            return node;
        }

        /// <summary>Lays a point of the node on the same point of its parent, then shifts it.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor).Pivoted(anchor).At(x, y);

        /// <summary>Fills the parent but for a margin all round.</summary>
        public T Stretch(float margin = 0) => node.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom)
        {
            node.Object.AnchorMin = Vector2.Zero;
            node.Object.AnchorMax = Vector2.One;
            node.Object.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.Object.Scale = new Vector2(x, y);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Object.Rotation = degrees;
            return node;
        }

        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Object.Tag = tag;
            return node;
        }

        /// <summary>Starts the node's object inactive.</summary>
        public T Hidden()
        {
            node.Object.Active = false;
            return node;
        }

        /// <summary>Adds children, back to front; absent ones are skipped.</summary>
        public T With(params IEnumerable<ISceneNode?> children)
        {
            foreach (var child in children)
                child?.Object.SetParent(node.Object);
            return node;
        }

        /// <summary>Puts further components on the node's own object.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Object.Add(component);
            return node;
        }
    }
}
