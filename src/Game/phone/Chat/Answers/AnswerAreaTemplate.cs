/*
 * Creates the objects and components through which a reply is put together, and wires them to each
 * other. Build makes the area view with its tab strip, then the two inputs, which start inactive
 * until the view shows one of them. Tabs and choice rows are not made up front: BuildTab and
 * BuildChoice are handed to the pools as templates. A click on the send button goes to the view's
 * Submit, which passes the finished message on.
 */
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// Builds the answer area along the foot of the chat: the tab strip on top, under it the answer choices or the text
/// field (one at a time, in the same place), and the send button at the bottom right.
/// </summary>
public static class AnswerAreaTemplate
{
    /// <summary>
    /// The inputs get what the tabs and the send button leave: 250 - (40 + 10) - (52 + 20) = 128,
    /// which is three choices of 40 with two gaps of 4. A change to any of these heights or insets
    /// changes that sum.
    /// </summary>
    public const float Height = 250f; // room for three choices
    private const float TabHeight = 40f;
    private const float ChoiceHeight = 40f;
    private const float SendHeight = 52f;
    private const float Inset = 10f;

    private static readonly Colour background = new(14, 22, 34, 240);
    private static readonly Colour choice = new(32, 44, 60);

    /// <summary>The area along the foot of <paramref name="parent"/>, <paramref name="bottom"/> above its lower edge.</summary>
    public static StandardAnswerAreaView Build(SceneObject parent, float bottom = 0f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = UIBuild.Panel(parent, "AnswerArea", background, 0.05f);
        var rect = root.Rect();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        // Anchored to the parent's lower edge with y growing downwards, so both offsets are
        // negative: a bottom of 20 puts the area from 270 to 20 above that edge.
        rect.SetOffsets(new Vector2(0f, -(Height + bottom)), new Vector2(0f, -bottom));
        var area = root.AddComponent(new StandardAnswerAreaView { Tabs = BuildTabs(root) });
        var inputs = new SceneObject("Inputs", root.Transform);
        inputs.AddComponent(new UIRect()).SetOffsets(new Vector2(Inset, TabHeight + Inset), new Vector2(-Inset, -(SendHeight + (2 * Inset)))).AnchorMax = Vector2.One;
        // Set before the area is first shown, because the view builds its lookup from the bindings
        // once and keeps it; later changes to the list would not be seen.
        area.InputBindings = [new(AnswerType.Selectable, BuildChoices(inputs)), new(AnswerType.FreeText, BuildFreeText(inputs))];
        var send = UIBuild.Button(root, "Send", "", 24).Localize(ChatTexts.Send);
        // The offset is the inset plus half the button's size, -80 and -36, which keeps its edges
        // 10 from the area's right and bottom.
        send.Place(Vector2.One, new Vector2(-(Inset + 70f), -(Inset + (SendHeight / 2))), new Vector2(140f, SendHeight));
        send.Clicked += area.Submit;
        return area;
    }

    private static AnswerTypeTabs BuildTabs(SceneObject root)
    {
        var strip = new SceneObject("Tabs", root.Transform);
        var rect = strip.AddComponent(new UIRect());
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.SetOffsets(new Vector2(Inset, 4f), new Vector2(-Inset, TabHeight));
        strip.AddComponent(new UIHorizontalLayout { Spacing = 6f, ControlChildWidth = true, ExpandChildWidth = true, ControlChildHeight = true, ExpandChildHeight = true });
        var tabs = strip.AddComponent(new AnswerTypeTabs());
        tabs.Pool.parentTransform = strip;
        tabs.Pool.template = BuildTab;
        // Hidden until ShowTabs has at least two kinds to offer.
        strip.SetActive(false);
        return tabs;
    }

    private static AnswerTypeTab BuildTab(ObjectParent parent)
    {
        var obj = new SceneObject("Tab", parent);
        obj.AddComponent(new UIRect());
        obj.AddComponent(new UIImage { Colour = AnswerTypeTab.NormalColour, Roundness = 0.4f });
        // The button comes before the AnswerTypeTab, whose OnEnable looks it up on this object to
        // subscribe to clicks. Tinting is off because ShowSelected sets the image's colour.
        obj.AddComponent(new UIButton { TintsImage = false });
        var label = UIBuild.Label(obj, "Label", "", 20, UIPalette.Muted);
        label.SceneObject.Rect().Stretch();
        return obj.AddComponent(new AnswerTypeTab { Label = label });
    }

    private static AnswerChoiceInput BuildChoices(SceneObject inputs)
    {
        var obj = new SceneObject("Choices", inputs.Transform);
        obj.AddComponent(new UIRect()).Stretch();
        obj.AddComponent(new UIVerticalLayout { Spacing = 4f, ControlChildWidth = true, ExpandChildWidth = true, ControlChildHeight = true });
        // On the same object as the input, which finds its group with GetComponent and puts each
        // row's toggle into it; that keeps at most one choice on.
        obj.AddComponent(new UIToggleGroup());
        var input = obj.AddComponent(new AnswerChoiceInput());
        input.Pool.parentTransform = obj;
        input.Pool.template = BuildChoice;
        obj.SetActive(false);
        return input;
    }

    private static AnswerChoiceItem BuildChoice(ObjectParent parent)
    {
        var obj = new SceneObject("Choice", parent);
        obj.AddComponent(new UIRect());
        obj.AddComponent(new UILayoutElement { PreferredHeight = ChoiceHeight, MinHeight = ChoiceHeight });
        obj.AddComponent(new UIImage { Colour = choice, Roundness = 0.3f });
        var box = UIBuild.Panel(obj, "Box", UIPalette.Night, 0.3f);
        box.Rect().Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(28f, 28f));
        var check = UIBuild.Panel(box, "Checkmark", UIPalette.Accent, 0.3f);
        check.Rect().Stretch(5f);
        var picture = new SceneObject("Picture", obj.Transform);
        picture.AddComponent(new UIRect()).Place(new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(34f, 34f));
        var image = picture.AddComponent(new UIImage());
        var label = UIBuild.Label(obj, "Label", "", 20, UIPalette.Text, TextAlign.Left);
        label.SceneObject.Rect().Stretch();
        // Keeps the text clear of its neighbours: the box ends at 24 + 14 = 38 from the left, the
        // picture starts 26 + 17 = 43 from the right.
        label.SceneObject.Rect().SetOffsets(new Vector2(52f, 0f), new Vector2(-50f, 0f));
        // Added before the item, whose OnEnable needs the toggle to listen to it.
        obj.AddComponent(new UIToggle { Checkmark = check, TintsImage = false });
        return obj.AddComponent(new AnswerChoiceItem { Picture = image, Label = label });
    }

    private static FreeTextInput BuildFreeText(SceneObject inputs)
    {
        var field = UIWidgets.InputField(inputs, "FreeText", "", 22);
        var rect = field.SceneObject.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        // The field spans the slot's full width but only its top 56, as both anchors lie on the
        // upper edge.
        rect.SetOffsets(Vector2.Zero, new Vector2(0f, 56f));
        field.Placeholder?.Localize(ChatTexts.TypeHere);
        var input = field.SceneObject.AddComponent(new FreeTextInput());
        field.SceneObject.SetActive(false);
        return input;
    }
}
