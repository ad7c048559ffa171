/// <summary>Fills an image by a value that something else sets.</summary>
public sealed class CustomProgressBar : Component
{
    public float currentPercent;
    public float maxValue = 100;
    public Image? m_ProgressBarFillImage;

    protected override void OnUpdate() => m_ProgressBarFillImage?.Fill = currentPercent / maxValue;
}
