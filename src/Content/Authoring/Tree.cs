/*
 * Lets a tree of scene objects be written as one nested expression. Node makes an object and
 * parents its children to it, and the extension methods work on that object and hand an object
 * back, so calls chain. Children written as arguments are built before their parent.
 */
namespace Critterfold.Content;

/// <summary>
/// The words in which object trees are written:
/// <c>Node("Sign", Node("Post").At(0, 1, 0)).With(new SignView { ... }, out var sign).Hidden()</c>.
/// </summary>
internal static class Tree
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    extension(SceneObject node)
    {
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            // A lazy sequence is enumerated here, once, so its objects come into being at this
            // point.
            foreach (var child in children)
                child.Transform.SetParent(node.Transform);
            return node;
        }

        public SceneObject With(Component component) => node.Add(component).SceneObject;

        // The out variable keeps the component's own type for later fields, while the chain goes
        // on with the object.
        public SceneObject With<T>(T component, out T added) where T : Component => (added = node.Add(component)).SceneObject;

        /// <summary>Names the object in the middle of a tree, for a field that refers to it.</summary>
        public SceneObject As(out SceneObject named) => named = node;

        public SceneObject At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            // Overwrites the position, so the last At in a chain wins; Turned and Scaled work
            // alike.
            node.Transform.LocalPosition = position;
            return node;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            node.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            node.Transform.LocalScale = new(x, y, z);
            return node;
        }

        public SceneObject Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }
    }
}
