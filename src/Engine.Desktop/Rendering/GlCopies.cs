/*
 * Keeps a list of the copies it has made, while each mesh or texture finds its own through
 * DeviceCopy. Of creates a missing copy and uploads again when the version numbers differ. The
 * sweeps free copies whose original has been collected, and Dispose frees the rest.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>Uploads meshes and textures when they are first drawn or have changed, and frees the copies of those that are gone.</summary>
internal sealed class GlCopies(GL gl) : IDisposable
{
    private const int CheckedEachSweep = 32;

    private readonly List<GlCopy> _all = [];
    private int _next;

    public int Count => _all.Count;

    public DeviceObjects Live
    {
        get
        {
            DeviceObjects live = default;
            foreach (GlCopy copy in _all)
                live += copy.Holds;
            return live;
        }
    }

    public GlMesh Of(Mesh mesh)
    {
        GlMesh copy = mesh.DeviceCopy as GlMesh ?? Adopt(mesh, new GlMesh(gl, mesh));
        if (copy.Version != mesh.Version)
            copy.Upload(mesh);
        copy.Version = mesh.Version;
        return copy;
    }

    public GlTexture Of(Texture texture)
    {
        GlTexture copy = texture.DeviceCopy as GlTexture ?? Adopt(texture, new GlTexture(gl, texture));
        if (copy.Version != texture.Version)
            copy.Upload(texture);
        copy.Version = texture.Version;
        return copy;
    }

    /// <summary>
    /// Resumes after the place where the last call stopped, so 100 copies are gone through in about
    /// four calls. The modulo also brings _next back into range after the list has shrunk.
    /// </summary>
    public void SweepSome()
    {
        for (var i = 0; i < CheckedEachSweep && _all.Count > 0; i++)
        {
            _next = (_next + 1) % _all.Count;
            FreeIfAbandoned(_next);
        }
    }

    public void SweepAll()
    {
        // Runs from the end because freeing moves the last copy into the gap, and that one has
        // then been checked already.
        for (var i = _all.Count - 1; i >= 0; i--)
            FreeIfAbandoned(i);
    }

    public void Dispose()
    {
        foreach (GlCopy copy in _all)
            copy.Dispose();
        _all.Clear();
    }

    private T Adopt<T>(GraphicsResource original, T copy)
        where T : GlCopy
    {
        original.DeviceCopy = copy;
        _all.Add(copy);
        return copy;
    }

    private void FreeIfAbandoned(int index)
    {
        if (!_all[index].IsAbandoned)
            return;

        // Overwriting the slot with the last entry avoids shifting the list, whose order carries
        // no meaning.
        _all[index].Dispose();
        _all[index] = _all[^1];
        _all.RemoveAt(_all.Count - 1);
    }
}
