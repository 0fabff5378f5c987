namespace Managers;

/// <summary>Shows a new random number on its object's label at a random interval drawn at start.</summary>
public sealed class RandomNumberLabel : Component
{
    public int minimum = 1;
    public int maximum = 999;
    public float interval;
    private float countdown;
    private UIText? label;

    protected override void Start()
    {
        interval = 0.1f + (Random.Shared.NextSingle() * 0.4f);
        label = GetComponent<UIText>();
    }

    protected override void Update()
    {
        countdown -= Time.Delta;
        if (countdown > 0f)
            return;
        if (label != null)
            label.Text = Random.Shared.Next(minimum, Math.Max(minimum, maximum)).ToString(CultureInfo.InvariantCulture);
        countdown = interval;
    }
}
