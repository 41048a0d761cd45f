namespace MoltriZevrin.Game.Common;

/// <summary>A ring of ready-made copies, handed out in turn whether or not they have finished their last job.</summary>
public sealed class ObjectPool<T> where T : Component
{
    private readonly T[] pool;
    private readonly int capacity;
    private int index;

    public ObjectPool(Template<T> template, int size, Transform parent)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        capacity = size;
        pool = new T[size];
        for (int slot = 0; slot < size; slot++)
        {
            pool[slot] = template.Spawn(parent);
            pool[slot].Owner.Active = false;
        }
    }

    public T Get()
    {
        T next = pool[index];
        index = (index + 1) % capacity;
        next.Owner.Active = true;
        return next;
    }
}
