namespace MoltriZevrin.Game.Common;

/// <summary>A shuffle bag: it deals every element once before it deals any again.</summary>
public sealed class UniqueRandomPicker<T>
{
    private readonly T[] _items;
    private readonly Dice? _dice;
    private int _currentIndex;

    /// <summary>A bag shuffled with the dice of play.</summary>
    public UniqueRandomPicker(params IEnumerable<T> items)
        : this(null, items)
    {
    }

    /// <summary>
    /// A bag shuffled with dice of its own: for one made while the scene is set up, which must leave play's dice alone, or for
    /// sounds, which roll the cosmetic dice.
    /// </summary>
    public UniqueRandomPicker(Dice? dice, params IEnumerable<T> items)
    {
        (_items, _dice) = ([.. items], dice);
        Shuffle();
    }

    /// <summary>Everything in the bag, in its present shuffled order.</summary>
    public IReadOnlyList<T> Items => _items;

    public void Shuffle()
    {
        Dice dice = _dice ?? Dice.Shared;
        for (int i = _items.Length - 1; i > 0; i--)
        {
            int j = dice.Range(0, i + 1);
            (_items[i], _items[j]) = (_items[j], _items[i]);
        }

        _currentIndex = 0;
    }

    /// <summary>An empty bag deals the default value.</summary>
    public T? GetNext()
    {
        if (_items.Length == 0)
            return default;
        if (_currentIndex >= _items.Length)
            Shuffle();
        return _items[_currentIndex++];
    }
}
