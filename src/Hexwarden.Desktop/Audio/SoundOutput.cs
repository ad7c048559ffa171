using Hexwarden.Content;

namespace Hexwarden.Desktop;

/// <summary>Gives a host the machine's speakers.</summary>
public static class SoundOutput
{
    /// <summary>Seconds from which a clip's making leaves enough garbage to be collected at once.</summary>
    const float LongClip = 10;

    /// <summary>Call before the host's first sound, so that the device is closed after the mixer has let go of it.</summary>
    public static void Attach(GameHost host)
    {
        if (OpenAlDevice.Open() is not { } device)
            return;
        host.Provide<ISoundDevice>(device);
        host.AtShutdown(device.Dispose);

        // One quiet thread works through the library, so that no sound is late the first time it is played, and hands each
        // clip to the device, so that its samples are not held twice.
        new Thread(() => Synthesise(device)) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    static void Synthesise(OpenAlDevice device)
    {
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var clip in SoundLibrary.All)
        {
            // Making a long clip, music above all, leaves a hundred megabytes or more of large arrays that only a full
            // collection frees, and the game may be opening its first scene beside it: so that the next one is made in
            // their room rather than beside them, they are let go of at once, in 6 to 15 ms.
            if (device.Keep(clip) && clip.Length >= LongClip)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        Log.Info($"Sounds made in {System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds:F1} s");

        // Making them left a heap of garbage, more than a scene's worth, that would otherwise be held until the next scene
        // is shown, and on top of which that scene would be made. This comes some seconds after the start, in the menu.
        DesktopGame.HandBackMemory();
    }
}
