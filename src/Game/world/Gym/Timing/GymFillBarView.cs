namespace GymSystem;

/// <summary>One star segment: a filled image, a label, and marks shown while full; the full effect plays once per filling.</summary>
public sealed class GymFillBarView : Component
{
    public UIImage? fillImage;
    public UIText? label;
    public Action? fullEffect;
    public SceneObject? fullMarkA;
    public SceneObject? fullMarkB;
    public bool wasFull;

    public float Fill => fillImage?.FillAmount ?? 0f;

    public void SetVisible(bool active) => SceneObject.SetActive(active);

    public void SetLabel(string text)
    {
        if (label != null)
            label.Text = text;
    }

    public void SetFill(float fillAmount)
    {
        if (fillAmount >= 1f)
        {
            if (!wasFull)
            {
                wasFull = true;
                fullEffect?.Invoke();
            }
        }
        else
        {
            wasFull = false;
        }

        if (fillImage != null)
            fillImage.FillAmount = fillAmount;
        fullMarkA?.SetActive(fillAmount >= 1f);
        fullMarkB?.SetActive(fillAmount >= 1f);
    }
}
