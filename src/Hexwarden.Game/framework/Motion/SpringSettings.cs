namespace Gunframe;

/// <summary>The feel of a pair of springs, one for position and one for rotation.</summary>
public struct SpringSettings(Spring.Data positionData, Spring.Data rotationData)
{
    public Spring.Data Position = positionData;
    public Spring.Data Rotation = rotationData;

    public static SpringSettings Default => new(Spring.Data.Default, Spring.Data.Default);
}
