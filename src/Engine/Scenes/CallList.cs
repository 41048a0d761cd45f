namespace MoltriZevrin.Engine.Scenes;

/// <summary>The running components that want one kind of call, in call order.</summary>
internal sealed class CallList(Callback callback)
{
    private readonly List<Component> _members = [];

    // Those enabled during a run wait for the next, so that the list holds still.
    private readonly List<Component> _joining = [];

    public bool HasNewcomers => _joining.Count > 0;

    public void Enlist(Component component)
    {
        if ((component.Wanted & ~component.ListedFor & callback) == 0)
            return;
        component.ListedFor |= callback;
        _joining.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        int staying = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            Component member = _members[i];
            if (member.IsRunning && IsReady(member))
                member.Call(callback);

            if (member.IsRunning && (member.Wanted & callback) != 0)
                _members[staying++] = member;
            else
                member.ListedFor &= ~callback;
        }

        _members.RemoveRange(staying, _members.Count - staying);
    }

    public void Clear()
    {
        _members.Clear();
        _joining.Clear();
    }

    private bool IsReady(Component member) => callback == Callback.OnFirstFrame || (member.Wanted & Callback.OnFirstFrame) == 0;

    // Merges from the back, so that a few newcomers cost no sort of the whole list.
    private void AdmitNewcomers()
    {
        _joining.Sort(Component.InCallOrder);
        int old = _members.Count - 1;
        _members.AddRange(_joining);
        for (int newcomer = _joining.Count - 1, slot = _members.Count - 1; newcomer >= 0; slot--)
        {
            bool oldIsLater = old >= 0 && Component.InCallOrder(_members[old], _joining[newcomer]) > 0;
            _members[slot] = oldIsLater ? _members[old--] : _joining[newcomer--];
        }

        _joining.Clear();
    }
}
