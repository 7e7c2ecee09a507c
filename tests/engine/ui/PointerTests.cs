/*
 * Checks how presses, drags, the wheel and keys reach buttons, toggles, sliders, lists and text
 * fields. Tests act through Pointer, which finds its target by name or path and steps the host
 * itself, or feed raw input to InputFeed.Current and then step the host for it to take effect.
 * Clicks and reported values are gathered in _heard, so a comparison with it checks their order
 * and also that nothing else was reported.
 */
using Engine.Inputs;
using Engine.Ui;
using R3;

namespace Tests.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_goes_to_what_lies_on_top()
    {
        var first = AddButton(Root, "First");
        var second = AddButton(Root, "Second");
        // Both boxes lie in the same place and the later sibling covers the earlier one. The
        // refused click must leave nothing in _heard.
        Assert.Contains("covered by 'Canvas/Second'", Assert.Throws<InvalidOperationException>(() => Pointer.Click("First")).Message);
        Pointer.Click("Canvas/Second");

        first.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Pointer.Click("First");
        Assert.Equal([first.SceneObject, second.SceneObject], UiPointer.Raycast(Input.PointerPosition));

        // First still lies on top but now lets the pointer through, so a raw tap where the pointer
        // already is lands on Second.
        first.SceneObject.Add(new AlphaGroup { BlocksPointer = false });
        InputFeed.Current.Tap();
        Host.Step(2);

        Assert.Equal(["Second", "First", "Second"], _heard);
        Assert.Null(UiPointer.Selected);
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("hide")]
    [InlineData("lose focus")]
    [InlineData("lock")]
    public void A_spoilt_press_is_released_once_and_is_no_click(string how)
    {
        var button = AddButton(Root, "Fire");
        button.Released.Subscribe(_ => _heard.Add("released"));
        Pointer.Hold("Fire");
        Assert.True(button.IsPressed);

        if (how == "leave")
            InputFeed.Current.MoveTo(Vector2.Zero);
        if (how == "lose focus")
            InputFeed.Current.LoseFocus();
        if (how == "lock")
            Root.Add(new AlphaGroup { Interactable = false });
        // Only "hide" turns the button off here; in the other cases it is active already. It is
        // turned on again before the release, so that the release meets an active button and could
        // still be mistaken for a click.
        button.SceneObject.SetActive(how != "hide");
        Host.Step();
        button.SceneObject.SetActive(true);
        Pointer.Release();

        Assert.Equal(["released"], _heard);
    }

    [Fact]
    public void Only_a_drag_that_begins_outside_the_ui_captures_the_pointer()
    {
        AddButton(Root, "Pause");
        UiPointer.CapturesDrags = true;
        Pointer.Hold("Pause");
        InputFeed.Current.MoveTo(Vector2.Zero);
        Host.Step();
        // The pointer is in the corner by now, yet the press that began on Pause still counts as
        // over the UI and captures nothing.
        Assert.Equal((false, true), (Input.PointerCaptured, UiPointer.IsOverUi));

        Pointer.Release();
        // This press begins in the empty corner and only then moves to the middle of the window,
        // where Pause lies. The place where it began decides.
        InputFeed.Current.Press().MoveTo(new Vector2(480, 270));
        Host.Step(2);
        Assert.Equal((true, false), (Input.PointerCaptured, UiPointer.IsOverUi));

        Pointer.Release();
        Assert.Equal((false, false), (Input.PointerCaptured, UiPointer.IsOverUi));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_pointer_captured_for_looking_round_neither_hovers_nor_clicks()
    {
        var button = AddButton(Root, "Menu");
        Pointer.Hover("Menu");
        // Capture starts while the pointer rests on Menu, so the hover has to end without any
        // movement.
        Input.PointerCaptured = true;
        Host.Step();
        InputFeed.Current.Tap();
        Host.Step(2);

        Assert.False(button.IsHovered);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_press_begun_on_a_locked_button_is_no_click_when_it_unlocks_before_the_release()
    {
        var button = AddButton(Root, "Buy");
        button.Interactable = false;
        Pointer.Hold("Buy");
        button.Interactable = true;
        // The button is unlocked at the release but was locked at the press, and a click needs
        // both.
        Pointer.Release();
        Assert.Empty(_heard);

        Pointer.Click("Buy");
        Assert.Equal(["Buy"], _heard);
    }

    [Fact]
    public void Root_canvases_of_one_order_stack_as_siblings_whatever_was_enabled_last()
    {
        var upper = Root.Scene!.Add("Upper");
        upper.Add<Canvas>();
        AddButton(upper, "Top");
        AddButton(Root, "Bottom");
        // Turning Root off and on makes its canvas the last one enabled. Upper, the later sibling,
        // must stay on top all the same, or the click below would throw because Top is covered.
        Root.SetActive(false);
        Root.SetActive(true);

        Pointer.Click("Upper/Top");
        Assert.Equal(["Top"], _heard);
    }

    [Fact]
    public void Toggles_and_sliders_report_their_value_and_then_each_change()
    {
        var toggle = Box(Root, "Toggle").Add(new Toggle { Value = true });
        // Keeps the toggle clear of the slider, which stays in the middle and would cover it.
        toggle.UiRect.Pin(Anchor.Top);
        var slider = Box(Root, "Slider", 400).Add(new Slider { Max = 10, WholeNumbers = true });
        toggle.Values.Subscribe(on => _heard.Add($"{on}"));
        slider.Values.Subscribe(value => _heard.Add($"{value}"));

        Pointer.Click("Toggle").Drag("Slider", new Vector2(400, 300));

        // Subscribing yields the current values, True and 0. The press in the middle of the slider
        // gives 5, and the drag of 400 pixels goes far past the slider's end, 100 pixels away, so
        // it stops at the maximum of 10.
        Assert.Equal(["True", "0", "False", "5", "8", "10"], _heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var list = Box(Root, "List", 200, 300);
        list.Add<RectMask>();
        var content = Box(list, "Content");
        content.Add(new StackLayout { Direction = Axis.Vertical }).UiRect.Pin(Anchor.Top).FitsHeight = true;
        var view = list.Add(new ScrollView { Content = content.UiRect });
        for (var i = 0; i < 7; i++)
            AddButton(content, $"Item{i}");
        Assert.Equal(1, view.Position);
        // Seven items of 100 make 700 units and the list shows 300, so Item3 begins exactly at the
        // lower edge and is masked.
        Assert.Null(ScriptedPointer.FindReachable("Item3"));

        Pointer.Drag("Item1", new Vector2(0, 100));
        // 100 pixels are 200 units, half of the 400 by which the content overflows. Position runs
        // from 1 at the top to 0 at the end.
        Assert.Equal(0.5f, view.Position, 0.02f);

        Pointer.Scroll("List", -5);
        Host.Run(1);
        Pointer.Click("Item6");
        Assert.Equal(0, view.Position, 0.001f);
        Assert.Equal(["Item6"], _heard);
    }

    // The pointer goes on moving after the window has let the drag go, as the hand does.
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_drag_follows_the_pointer_at_any_frame_rate_and_losing_focus_stops_it_dead(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        var list = Box(Root, "List", 200, 300);
        var content = Box(list, "Content", 200, 1000);
        content.UiRect.Pin(Anchor.Top);
        var view = list.Add(new ScrollView { Content = content.UiRect });
        Host.Step();
        InputFeed.Current.MoveTo(list.UiRect.WorldRect.Center).Press();
        // Half a second at 350 pixels a second makes 175 pixels at each of the three rates, for
        // example 5 moves of 35 at 10 frames a second. That is 350 of the 700 units of overflow,
        // so the position falls from 1 to 0.5.
        for (var frame = 0; frame < framesPerSecond / 2; frame++)
            Move(350f / framesPerSecond);
        Assert.Equal(1 - 175 / Canvas.Scale / 700, view.Position, 0.005f);

        var held = view.Position;
        InputFeed.Current.LoseFocus();
        for (var frame = 0; frame < framesPerSecond; frame++)
            Move(350f / framesPerSecond);
        // Another whole second of movement must neither drag the list on nor find it still
        // coasting.
        Assert.Equal(held, view.Position, 0.01f);

        void Move(float up)
        {
            InputFeed.Current.MoveBy(new Vector2(0, up));
            Host.Step();
        }
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_is_selected()
    {
        Box(Root, "Field").Add<TextField>().Submitted.Subscribe(_heard.Add);
        Pointer.Click("Field");
        InputFeed.Current.Type("gold!").Tap(Key.Backspace).Tap(Key.Enter);
        Host.Step(3);
        // Enter has ended the selection, so these keys must not reach the field.
        InputFeed.Current.Type("more").Tap(Key.Enter);
        Host.Step(3);
        Pointer.Click("Field");
        InputFeed.Current.Type("ab");
        Host.Step();
        // The field has kept "gold" and taken "ab". Backspace removes the b before the c arrives,
        // and holding the key down meanwhile must not delete more, which leaves "goldac".
        InputFeed.Current.Press(Key.Backspace).Type("c").Release(Key.Backspace).Tap(Key.Enter);
        Host.Step(4);

        Assert.Equal(["gold", "goldac"], _heard);
        Assert.Null(UiPointer.Selected);
    }

    [Fact]
    public void A_shortcut_clicks_the_topmost_button_that_the_pointer_could_once_a_press()
    {
        var pause = AddButton(Root, "Pause");
        var dialog = Box(Root, "Dialog");
        var close = AddButton(dialog, "Close");
        dialog.SetActive(false);
        (pause.Shortcut, close.Shortcut) = (Key.Escape, Key.Escape);
        pause.Clicked.Subscribe(_ => dialog.SetActive(true));
        close.Clicked.Subscribe(_ => dialog.SetActive(false));

        // The first press opens the dialog, whose Close then covers Pause but must not answer that
        // same press. The second press finds Close on top and shuts the dialog.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            InputFeed.Current.Tap(Key.Escape);
            Host.Step(2);
        }

        var field = Box(Root, "Field");
        // 200 units up, the field does not cover Pause. It is the selected field, then, that must
        // keep Escape from clicking the button.
        field.UiRect.AnchoredPosition = new Vector2(0, 200);
        field.Add<TextField>();
        Pointer.Click("Field");
        InputFeed.Current.Tap(Key.Escape);
        Host.Step(2);
        // The cover has the size and place of Pause, so the pointer could not reach the button and
        // the shortcut must not either.
        Box(Root, "Cover").Add(new Image { BlocksPointer = true });
        InputFeed.Current.Tap(Key.Escape);
        Host.Step(2);

        Assert.Equal(["Pause", "Close"], _heard);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var button = Box(parent, name).Add<Button>();
        button.Clicked.Subscribe(_ => _heard.Add(name));
        return button;
    }
}
