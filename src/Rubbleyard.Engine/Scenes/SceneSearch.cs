using System.Diagnostics.CodeAnalysis;

namespace Rubbleyard.Engine.Scenes;

/// <summary>Finds components (by class or interface) and children. Searches include the object itself and go depth first.</summary>
public static class SceneSearch
{
    extension(SceneObject start)
    {
        public T? Get<T>()
            where T : class
        {
            foreach (Component component in start.Components)
            {
                if (component is T match && !component.IsDestroyed)
                {
                    return match;
                }
            }

            return null;
        }

        public bool TryGet<T>([NotNullWhen(true)] out T? component)
            where T : class => (component = start.Get<T>()) is not null;

        /// <summary>A component that the object's template is known to have.</summary>
        public T Require<T>()
            where T : class => start.Get<T>() ?? throw new InvalidOperationException($"{start.Path} has no {typeof(T).Name}.");

        public T GetOrAdd<T>()
            where T : Component, new() => start.Get<T>() ?? start.Add<T>();

        public T? GetInParents<T>()
            where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            T? found = start.Get<T>();
            List<Transform> children = start.Transform.Children;
            for (int i = 0; found is null && i < children.Count; i++)
            {
                if (includeInactive || children[i].Object.IsActiveSelf)
                {
                    found = children[i].Object.GetInChildren<T>(includeInactive);
                }
            }

            return found;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class
        {
            List<T> found = [];
            start.CollectInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Appends the matches on this object to a list of the caller's.</summary>
        public void Collect<T>(List<T> found)
            where T : class
        {
            foreach (Component component in start.Components)
            {
                if (component is T match && !component.IsDestroyed)
                {
                    found.Add(match);
                }
            }
        }

        /// <summary>Appends the matches in this branch to a list of the caller's.</summary>
        public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
            where T : class
        {
            start.Collect(found);
            foreach (Transform child in start.Transform.Children)
            {
                if (includeInactive || child.Object.IsActiveSelf)
                {
                    child.Object.CollectInChildren(found, includeInactive);
                }
            }
        }

        /// <summary>The first object of that name in this branch, active or not.</summary>
        public SceneObject? FindNamed(string name)
        {
            SceneObject? found = start.Name == name ? start : null;
            List<Transform> children = start.Transform.Children;
            for (int i = 0; found is null && i < children.Count; i++)
            {
                found = children[i].Object.FindNamed(name);
            }

            return found;
        }
    }
}
