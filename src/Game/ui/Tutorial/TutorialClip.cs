namespace UI.Tutorial;

/// <summary>A tutorial page's clip: its frames shown in turn, each for a while, looping for as long as it is up.</summary>
public sealed class TutorialClip : Component
{
    public List<SceneObject> frames = [];
    public float secondsPerFrame = 0.8f;

    private float time;

    /// <summary>The frame on show.</summary>
    public int FrameIndex { get; private set; } = -1;

    protected override void OnEnable()
    {
        time = 0f;
        Show(0);
    }

    protected override void Update()
    {
        if (frames.Count == 0 || secondsPerFrame <= 0f)
            return;
        time += Time.UnscaledDelta;
        Show((int)(time / secondsPerFrame) % frames.Count);
    }

    private void Show(int index)
    {
        if (index == FrameIndex || frames.Count == 0)
            return;
        FrameIndex = index;
        for (int i = 0; i < frames.Count; i++)
            frames[i].SetActive(i == index);
    }
}
