namespace Tilewright.Engine;

/// <summary>
/// The words that templates are written in; each gives the object back, so that code reads like its tree.
/// </summary>
/// <example>
/// <code>
/// Node("Card").At(0, -20).Sized(860, 720).With(new Image(panel)).Holding(
///     Node("Title").At(0, 196).With(new Label(), out var title),
///     Node("Badge").Inactive().As(out var badge))
///     .With(new Card { title = title, badge = badge });
/// </code>
/// </example>
public static class Building
{
    public static SceneObject Node(string name) => new(name);

    extension(SceneObject node)
    {
        public SceneObject At(float x, float y) => node.At(new Vector2(x, y));

        public SceneObject At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public SceneObject Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public SceneObject Sized(Vector2 size)
        {
            node.Size = size;
            return node;
        }

        public SceneObject Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public SceneObject Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>
        /// Measures the position from a point of the parent: (0, 0) is its bottom left, (1, 1) its top right.
        /// </summary>
        public SceneObject Anchored(float x, float y) => node.Anchored(new Vector2(x, y), new Vector2(x, y));

        public SceneObject Anchored(Vector2 min, Vector2 max)
        {
            (node.AnchorMin, node.AnchorMax) = (min, max);
            return node;
        }

        public SceneObject Pivoted(float x, float y)
        {
            node.Pivot = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public SceneObject Stretched(float margin = 0) =>
            node.Anchored(Vector2.Zero, Vector2.One).Sized(new Vector2(-2 * margin));

        public SceneObject Inactive()
        {
            node.SetActive(false);
            return node;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Names the object for the rest of the template.</summary>
        public SceneObject As(out SceneObject self) => self = node;

        /// <summary>Names one of the object's components for the rest of the template.</summary>
        public SceneObject Exposing<T>(out T component) where T : class
        {
            component = node.Require<T>();
            return node;
        }
    }
}
