using System.Globalization;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// A progress bar with a "value/maximum" caption. It eases its bar toward the value while started and can
/// trade the caption for a completion text.
/// </summary>
public sealed class SliderController : Component
{
    // Closer than this the easing snaps to the target and reports it reached.
    private const float FinishDistance = 0.005f;

    public event Action? onFinished;

    public Slider? slider;
    public Text? text;
    public Text? stopText;
    public bool isStarted;
    public float currentValue;
    public float MyMaxValue;
    public float lerpSpeed = 4f;

    /// <summary>The value, kept between 0 and the maximum.</summary>
    public float MyCurrentValue
    {
        get => currentValue;
        set => currentValue = Math.Clamp(value, 0f, Math.Max(0f, MyMaxValue));
    }

    /// <summary>The share of the bar the value fills; an empty maximum fills nothing.</summary>
    public float MyFillAmount => MyMaxValue > 0f ? currentValue / MyMaxValue : 0f;

    /// <summary>Shows <paramref name="value"/> of <paramref name="maxValue"/> at once and starts following the value.</summary>
    public void Init(float value, float maxValue)
    {
        ReStart(value, maxValue);
        isStarted = true;
    }

    /// <summary>Like <see cref="Init"/>, leaving <see cref="isStarted"/> as it is.</summary>
    public void ReStart(float value, float maxValue)
    {
        MyMaxValue = maxValue;
        if (value != currentValue)
        {
            MyCurrentValue = value;
        }

        if (slider != null)
        {
            slider.Value = MyFillAmount;
        }

        WriteCaption();
    }

    /// <summary>Stops following the value; a non-empty <paramref name="content"/> replaces the caption.</summary>
    public void StopUpdate(string content)
    {
        isStarted = false;
        if (string.IsNullOrEmpty(content))
        {
            return;
        }

        if (text != null)
        {
            text.Content = "";
        }

        if (stopText != null)
        {
            stopText.Content = content;
            stopText.Owner.Show();
        }
    }

    public void ClearListener() => onFinished = null;

    protected override void Update(FrameTime time)
    {
        if (!isStarted || slider == null || slider.Value == MyFillAmount)
        {
            return;
        }

        var target = MyFillAmount;
        var eased = slider.Value + ((target - slider.Value) * Math.Clamp(time.DeltaSeconds * lerpSpeed, 0f, 1f));
        var reached = Math.Abs(target - eased) <= FinishDistance;
        slider.Value = reached ? target : eased;
        WriteCaption();
        if (reached)
        {
            onFinished?.Invoke();
        }
    }

    private void WriteCaption()
    {
        if (text != null)
        {
            text.Content = Number(currentValue) + "/" + Number(MyMaxValue);
        }
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
