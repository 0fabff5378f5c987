namespace WorldInteractionSystem;

/// <summary>Applies its main colour to its renderer whenever it changes; the emission colour is kept for renderers that show one.</summary>
public sealed class TGUtilsMaterialInstance : Component
{
    public Colour MainColor = Colour.White;
    public Colour EmissionColor = new(0, 0, 0, 255);

    private MeshRenderer? mat;
    private Colour oldMain;
    private Colour oldEmission;

    public Colour AppliedEmission => oldEmission;

    protected override void Start()
    {
        mat = GetComponent<MeshRenderer>();
        oldMain = MainColor;
        oldEmission = EmissionColor;
    }

    protected override void Update()
    {
        if (MainColor != oldMain)
        {
            oldMain = MainColor;
            if (mat != null)
                mat.Colour = MainColor;
        }

        if (EmissionColor != oldEmission)
            oldEmission = EmissionColor;
    }
}
