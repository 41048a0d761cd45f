using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>
/// The desktop's open and save dialogs, through SDL. Where the desktop offers none, SDL answers with an error, and the game falls back
/// on its own browser.
/// </summary>
public sealed unsafe class DesktopFileDialogs(DesktopWindow window) : IFileDialogs
{
    public void PickFile(string[] extensions, Action<FileDialogAnswer> answered)
    {
        Pending pending = Pending.Of(answered, extensions);
        SDL_ShowOpenFileDialog(&Answered, GCHandle.ToIntPtr(GCHandle.Alloc(pending)), window.Native, pending.Filter, 1, (byte*)null,
            false);
    }

    public void SaveFile(string suggested, Action<FileDialogAnswer> answered)
    {
        Pending pending = Pending.Of(answered, [Path.GetExtension(suggested).TrimStart('.')]);
        pending.Location = Marshal.StringToCoTaskMemUTF8(suggested);
        SDL_ShowSaveFileDialog(&Answered, GCHandle.ToIntPtr(GCHandle.Alloc(pending)), window.Native, pending.Filter, 1,
            (byte*)pending.Location);
    }

    // SDL may answer on another thread; the game hears it on its own.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(IntPtr userdata, byte** files, int filter)
    {
        GCHandle handle = GCHandle.FromIntPtr(userdata);
        var pending = (Pending)handle.Target!;
        handle.Free();
        FileDialogAnswer answer = files is null ? new(null, Failed: true)
            : files[0] is null ? new(null)
            : new(Marshal.PtrToStringUTF8((IntPtr)files[0]));
        if (answer.Failed)
            Log.Warning("[Files] The desktop has no file dialog: " + SDL_GetError());
        pending.Free();
        MainThread.Instance.Post(_ => pending.Answered(answer), null);
    }

    /// <summary>A dialog that is showing: whom to tell, and the strings SDL reads until it answers.</summary>
    private sealed class Pending
    {
        public required Action<FileDialogAnswer> Answered { get; init; }

        public required SDL_DialogFileFilter* Filter { get; init; }

        public IntPtr Location { get; set; }

        public static Pending Of(Action<FileDialogAnswer> answered, string[] extensions)
        {
            var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
            filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
            filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions));
            return new Pending { Answered = answered, Filter = filter };
        }

        public void Free()
        {
            Marshal.FreeCoTaskMem((IntPtr)Filter->name);
            Marshal.FreeCoTaskMem((IntPtr)Filter->pattern);
            NativeMemory.Free(Filter);
            Marshal.FreeCoTaskMem(Location);
        }
    }
}
