/*
 * Filters a list of world objects down to those that are MustBeDestroyed and not Dead, afresh on
 * each walk. A plain foreach uses the struct Enumerator, while callers that go through IEnumerable
 * get the same test by way of LINQ.
 */
using System.Collections;

namespace Brantovar.Gameplay.Objects;

/// <summary>The living must-destroy objects of a list, as a live view that <c>foreach</c> walks without allocating.</summary>
public readonly struct EnemyList(List<AceObject> objects) : IEnumerable<AceObject>
{
    public Enumerator GetEnumerator() => new(objects);

    IEnumerator<AceObject> IEnumerable<AceObject>.GetEnumerator() => objects.Where(IsEnemy).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => objects.Where(IsEnemy).GetEnumerator();

    private static bool IsEnemy(AceObject entry) => entry is { MustBeDestroyed: true, State: not ObjectState.Dead };

    public struct Enumerator(List<AceObject> objects)
    {
        private int _index = -1;

        public readonly AceObject Current => objects[_index];

        public bool MoveNext()
        {
            // The index starts at -1 and steps before it is tested, so Current is valid only after
            // a true result.
            do
            {
                _index++;
            }
            while (_index < objects.Count && !IsEnemy(Current));

            return _index < objects.Count;
        }
    }
}
