using Face = Varlo.SlotFace;
using WindowPosition = Varlo.WindowPosition;

namespace Varlone;

// The fortune wheel over the reels, opened by five Moons, and the machine's popup windows.
public static partial class SlotMachineB
{
    private const float WheelScale = 0.8f;
    private const int MoonsForWheel = 5;

    private static MiniGameController MiniGame(SceneObject face, MachineData? data)
    {
        var holder = new SceneObject("Wheel window", face);
        holder.Transform.LocalPosition = Face.World(WindowCentre, towardEye: 0.2f);
        holder.Transform.LocalScale = new Vector3(WheelScale);
        var miniGame = holder.AddComponent(new MiniGameController
        {
            windowParent = holder.Transform,
            windowTemplate = VarloneFW.WheelArt.WindowTemplate(VarloneFW.WheelArt.Prizes, WheelOrder, wheel =>
            {
                wheel.spinTime = 5f;
                wheel.extraTurns = 3;
                wheel.spinEase = EaseAnim.EaseOutCubic;
            }),
        });
        foreach (var rule in data?.scatterPays ?? [])
        {
            if (rule.scatterCount >= MoonsForWheel)
                rule.winEvent.Add(() => miniGame.OpenWheel());
        }

        return miniGame;
    }

    // The daily spin's own wheel over the reels: opened by its button, spun by the player, closed after its result.
    private static VarloneFW.WheelWindow DailyWheel(SceneObject face)
    {
        var holder = new SceneObject("Daily spin window", face);
        holder.Transform.LocalPosition = Face.World(WindowCentre, towardEye: 0.2f);
        holder.Transform.LocalScale = new Vector3(WheelScale);
        return holder.AddComponent(new VarloneFW.WheelWindow
        {
            wheelTemplate = under => VarloneFW.WheelArt.Build(under, DailySpinPrizes, WheelOrder),
            closeAfterResult = true,
            closeDelay = 2f,
        });
    }

    // A paying Moon blinks a halo over its tile; a paying Crown bursts into sparkles about its own picture; a
    // paying Diamond's copy bounces to the window's middle and flies on into the balance; a Wild on a paying line
    // stands lit, its picture before a glow. The other icons pulse as the machine's win look has them.
    private static void WinLooks(SlotIcon[] icons, MachineData? data, float tile)
    {
        var halo = VarloFW.WheelArt.Glow("moon halo", 100);
        var sparkle = VarloFW.WheelArt.Glow("crown sparkle", 18);
        var lit = VarloFW.WheelArt.Glow("wild glow", 100);
        for (int id = 0; id < icons.Length; id++)
        {
            var icon = icons[id];
            switch (data?.icons[id].name)
            {
                case "Moon":
                    icon.winBehaviours = [new WinBehaviourTemplate("spritescale", parent => Look(parent, "Moon halo", new SymbolWinBlink(), halo, tile * 1.2f))];
                    break;
                case "Diamond":
                    icon.winBehaviours = [WinBehaviourTemplate.Of("spritescale", () => new SymbolWinFlyOut())];
                    break;
                case "Wild" when icon.sprite is { } wild:
                    icon.winBehaviours = [new WinBehaviourTemplate("spritescale", parent =>
                    {
                        var shown = Look(parent, "Wild lit", new SymbolWinReplace(), wild, tile);
                        var glow = new SceneObject("Glow", shown.SceneObject);
                        glow.Transform.LocalPosition = new Vector3(0f, 0f, 0.01f);
                        glow.AddComponent(new SpriteRenderer { Sprite = lit, Size = new Vector2(tile * 1.25f), SortingOrder = parent.GetComponent<SlotSymbol>()?.defaultSortingOrder ?? 10 }); // where the hidden tile stood
                        return shown;
                    })];
                    break;
                case "Crown" when icon.sprite is { } crown:
                    icon.winBehaviours = [new WinBehaviourTemplate("spritescale", parent =>
                    {
                        var burst = Look(parent, "Crown burst", new SymbolWinParticles(), crown, tile);
                        for (int i = 0; i < 8; i++)
                        {
                            float angle = i * MathF.PI / 4f;
                            var spark = new SceneObject("Sparkle " + i, burst.SceneObject);
                            spark.Transform.LocalPosition = new Vector3(MathF.Cos(angle), MathF.Sin(angle), -0.01f) * (tile * 0.55f);
                            spark.AddComponent(new SpriteRenderer { Sprite = sparkle, Size = new Vector2(tile * 0.25f), SortingOrder = 1 });
                        }

                        return burst;
                    })];
                    break;
            }
        }
    }

    // A point on the face a flying win symbol passes through.
    private static Transform FlyPoint(SceneObject face, Vector2 at)
    {
        var point = new SceneObject("Fly point", face);
        point.Transform.LocalPosition = Face.World(at, 0.3f);
        return point.Transform;
    }

    private static T Look<T>(SceneObject parent, string name, T look, Sprite sprite, float size) where T : SymbolWinBehaviour
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size) });
        look.tag = "spritescale";
        return obj.AddComponent(look);
    }

    /// <summary>The machine's message windows, on the popup manager's canvas.</summary>
    internal static class PopUps
    {
        private static readonly Colour panelColour = new(20, 18, 60, 240);

        /// <summary>A caption, a message and a yes button in a navy panel with a gold edge.</summary>
        public static PopUpTemplate Message() => new("StarJewelsMessage", parent => Window(parent, "StarJewelsMessage", new Vector2(0f, -60f), new Vector2(720f, 280f), 34f, 28f, withButton: true));

        /// <summary>The amount a jackpot paid, in gold over the reels; it closes by itself.</summary>
        public static PopUpTemplate JackPotMessage() => new("StarJewelsJackPot", parent => Window(parent, "StarJewelsJackPot", new Vector2(0f, -70f), new Vector2(520f, 170f), 30f, 64f, withButton: false));

        private static MessageWindow Window(Transform parent, string name, Vector2 at, Vector2 size, float captionSize, float messageSize, bool withButton)
        {
            var root = new SceneObject(name, parent);
            root.AddComponent(new UIRect()).Stretch();
            var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.AsIs } });
            var panel = UIBuild.Panel(root, "Panel", panelColour, out var image, 0.1f);
            image.Outline = trimColour;
            panel.Rect().Place(new Vector2(0.5f), at, size);
            animator.panel = panel.Rect();
            var window = root.AddComponent(new MessageWindow());
            window.captionText = UIBuild.Label(panel, "Caption", "", captionSize, captionColour).Place(new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(size.X - 40f, 44f));
            window.messageText = UIBuild.Label(panel, "Message", "", messageSize, withButton ? Colour.White : captionColour).Place(new Vector2(0.5f), new Vector2(0f, withButton ? -10f : 14f), new Vector2(size.X - 40f, 90f));
            if (withButton)
            {
                var yes = UIBuild.Button(panel, "Yes", "", 26f).Localize(Texts.Ok).Place(new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(200f, 56f));
                yes.Clicked += window.YesPressed;
                window.yesButton = yes;
            }

            return window;
        }
    }
}
