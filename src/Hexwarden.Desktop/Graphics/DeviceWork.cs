using System.Diagnostics;

namespace Hexwarden.Desktop;

/// <summary>
/// What the device has done that a frame may stall on: programs linked, copies made for the first time and the time both
/// took. Two readings a frame apart tell what that frame did.
/// </summary>
public readonly record struct DeviceWork(
    int ProgramsLinked, int MeshesUploaded, int TexturesUploaded, long BytesUploaded, double LinkingMilliseconds, double UploadingMilliseconds)
{
    public static DeviceWork operator -(DeviceWork after, DeviceWork before) => new(
        after.ProgramsLinked - before.ProgramsLinked, after.MeshesUploaded - before.MeshesUploaded, after.TexturesUploaded - before.TexturesUploaded,
        after.BytesUploaded - before.BytesUploaded, after.LinkingMilliseconds - before.LinkingMilliseconds, after.UploadingMilliseconds - before.UploadingMilliseconds);

    public static DeviceWork operator +(DeviceWork a, DeviceWork b) => new(
        a.ProgramsLinked + b.ProgramsLinked, a.MeshesUploaded + b.MeshesUploaded, a.TexturesUploaded + b.TexturesUploaded,
        a.BytesUploaded + b.BytesUploaded, a.LinkingMilliseconds + b.LinkingMilliseconds, a.UploadingMilliseconds + b.UploadingMilliseconds);
}

/// <summary>Keeps the device's <see cref="DeviceWork"/> as it goes.</summary>
sealed class WorkTally
{
    public DeviceWork Total { get; private set; }

    public void Linked(long since) => Total = Total with
    {
        ProgramsLinked = Total.ProgramsLinked + 1,
        LinkingMilliseconds = Total.LinkingMilliseconds + Stopwatch.GetElapsedTime(since).TotalMilliseconds,
    };

    /// <summary>A first upload counts as a copy made; a later one, of a mesh or texture that changes, only adds its time.</summary>
    public void Uploaded(long since, bool first, bool mesh, long bytes)
    {
        var total = Total with { UploadingMilliseconds = Total.UploadingMilliseconds + Stopwatch.GetElapsedTime(since).TotalMilliseconds };
        if (first)
        {
            total = mesh ? total with { MeshesUploaded = total.MeshesUploaded + 1 } : total with { TexturesUploaded = total.TexturesUploaded + 1 };
            total = total with { BytesUploaded = total.BytesUploaded + bytes };
        }
        Total = total;
    }
}
