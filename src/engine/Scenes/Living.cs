using System.Collections;

namespace Chenglan.Engine;

/// <summary>The scene's components of one type, oldest first. A <c>foreach</c> over it allocates nothing.</summary>
public readonly struct Living<T>(List<Component> components) : IEnumerable<T>
    where T : class
{
    public Enumerator GetEnumerator() => new(components);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Skips the destroyed, and tolerates additions on the way.</summary>
    public struct Enumerator(List<Component> components) : IEnumerator<T>
    {
        private int index = -1;

        public readonly T Current => (T)(object)components[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < components.Count)
            {
                if (!components[index].IsDestroyed)
                    return true;
            }
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
