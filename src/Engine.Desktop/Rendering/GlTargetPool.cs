/*
 * Keeps off-screen pictures between draws so that a repeated format needs no new allocation.
 * IdleDraws carries the state: Take sets it to 0 to mark a loan, and ReturnAll, called at the end
 * of a draw, raises it for the whole list, which both ends loans and ages idle pictures.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Lends out off-screen pictures for the length of a draw, and frees those that a resize or an option has left unused.</summary>
internal sealed class GlTargetPool(GL gl) : IDisposable
{
    private const int IdleDrawsAllowed = 8;

    private readonly List<GlTarget> _targets = [];

    public DeviceObjects Live
    {
        get
        {
            DeviceObjects live = default;
            foreach (GlTarget target in _targets)
                live += new DeviceObjects(Textures: (target.Format.Color is null ? 0 : 1)
                    + (target.Format.Depth is null ? 0 : 1), 0, 0, Framebuffers: 1);
            return live;
        }
    }

    public GlTarget Take(TargetFormat format)
    {
        foreach (GlTarget target in _targets)
        {
            // Above 0 means not on loan. Formats compare by value, so size, attachments and sample
            // count must all match.
            if (target.IdleDraws > 0 && target.Format == format)
            {
                target.IdleDraws = 0;
                return target;
            }
        }

        _targets.Add(new GlTarget(gl, format));
        return _targets[^1];
    }

    public void ReturnAll()
    {
        // Going backwards, RemoveAt shifts only entries already visited. A picture reaches 1 when
        // its own draw ends and is freed at 9, after eight further draws without use.
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (++_targets[i].IdleDraws <= IdleDrawsAllowed)
                continue;

            _targets[i].Dispose();
            _targets.RemoveAt(i);
        }
    }

    public void Dispose() => _targets.ForEach(target => target.Dispose());
}
