/*
 * Tries the UI kit on small canvases: shared widths, windows, lists, dropdowns, text fields and
 * rich text. Screen hands a fresh menu canvas to the test's callback inside an empty Scenario and
 * steps one frame, so the controls that the callback puts into locals are ready when it returns.
 * The tests then send pad buttons, keys, letters and mouse moves, and read the controls. Strokes
 * sent to VirtualDevices with no step between them count as typed within one frame, and the text
 * field tests depend on that.
 */
namespace Hollowmark.Game.Tests;

public class UiTests
{
    /// <summary>
    /// The caller owns the Scenario and disposes it. The one step is all the time that the layout
    /// gets before the row test reads its widths.
    /// </summary>
    static Scenario Screen(Action<SceneObject> build)
    {
        Scenario game = Scenario.Empty(() => build(Ui.MenuCanvas()));
        game.Step();
        return game;
    }

    [Fact]
    public void A_row_shares_what_its_fixed_members_leave_and_text_wraps_in_its_share()
    {
        Label words = null!;
        using var game = Screen(canvas =>
        {
            // Of 500, the padding takes 20 on each side and leaves 460. Fixed takes 140 and the
            // two gaps between the three visible members take 20, so 300 remain, shared 1 to 2 as
            // 100 and 200. The hidden box takes neither width nor a gap.
            SceneObject row = canvas.Row(gap: 10).Wide(500).Padded(20);
            row.Box("Fixed").Sized(140, 10);
            row.Box("Hidden").Sized(999, 10).Hidden();
            row.Box("Small").Growing();
            words = row.Label("A text that is a good deal too long for a single line of this width").Growing(2);
        });
        Assert.Equal((100, 200), (UiRect.Of(game.Find("Small")).Width, words.Rect.Width));
        // A height of more than two font sizes shows that the text broke into lines instead of
        // running out of its 200.
        Assert.True(words.Fits && words.Rect.Height > 2 * words.FontSize);
    }

    [Fact]
    public void A_window_keeps_clicks_and_keys_from_what_lies_behind_and_gives_the_selection_back()
    {
        int behind = 0;
        int agreed = 0;
        UiQuestion question = null!;
        using var game = Screen(canvas =>
        {
            canvas.Button("Behind", () => behind++).At(Anchor.Left);
            question = canvas.Confirmation("Question", "Sure?", () => agreed++).OwnKeys();
        });
        game.Press(PadButton.Down);
        question.Controller.Show();
        game.Wait(0.3f);
        game.Work(PadButton.Left, PadButton.South);
        game.Click("Behind");
        game.Work(PadButton.East, PadButton.South);
        // Behind is aimed at twice, by the click and by the last South, yet counts one press, so
        // one of the two was kept from it. The single agreement shows that Left and South were
        // answered by the question.
        Assert.Equal((1, 1, false), (agreed, behind, question.Root.Active));
    }

    [Fact]
    public void A_list_follows_the_pad_and_dragging_it_presses_nothing()
    {
        int pressed = 0;
        ScrollView list = null!;
        using var game = Screen(canvas =>
        {
            list = canvas.ScrollList().Sized(300, 200);
            for (int row = 0; row < 12; row++)
                list.Content.Button("Row" + row, () => pressed++);
        });
        // Holding Down for three seconds repeats the move through the twelve rows. Row11 is the
        // last, and its point lies inside the viewport only if the list has scrolled along with
        // the selection.
        game.Press(PadButton.Down, seconds: 3);
        Assert.True(list.Viewport.Bounds.Contains(Scenario.PointOf(game.Find("Row11"))));

        VirtualDevices.MoveMouse(list.Viewport.Bounds.Center);
        VirtualDevices.Set(MouseButton.Left, true);
        game.Step(2);
        // The list stands near its lower end after the pad, so it is dragged down, which raises
        // Scroll.y. Dragging up would have nowhere to go.
        VirtualDevices.MoveMouse(list.Viewport.Bounds.Center + Vec2.Down * 80);
        game.Step(2);
        VirtualDevices.Set(MouseButton.Left, false);
        game.Step(2);
        Assert.Equal(0, pressed);
        Assert.True(list.Scroll.y > 0.1f);
    }

    [Fact]
    public void A_dropdown_and_a_field_keep_the_cancel_key_to_themselves()
    {
        int cancelled = 0;
        Dropdown choice = null!;
        TextField name = null!;
        using var game = Screen(canvas =>
        {
            // Counts the cancels that get past the controls to the canvas. It must stay 0, though
            // East is pressed with the dropdown open and Escape with the field in use.
            canvas.Require<UiBarrier>().Cancelled = () => cancelled++;
            SceneObject form = canvas.Column().Wide(300);
            choice = form.Dropdown(["One", "Two", "Three"]);
            name = form.Field(maxLength: 4, name: "Name");
        });
        // Down and South open the list, Down and South take the second entry, which is index 1,
        // and South opens it again. East then has to close it without changing the choice.
        game.Work(PadButton.Down, PadButton.South, PadButton.Down, PadButton.South, PadButton.South, PadButton.East);
        // Seven characters go into a field of at most four, with markup among them. The test asks
        // only that the length stays within the limit.
        game.Fill("Name", "<b>old");
        game.Press(Key.Escape);
        Assert.Equal((1, false, 0), (choice.Value, choice.IsOpen, cancelled));
        Assert.InRange(name.Text.Length, 0, 4);
    }

    [Fact]
    public void A_letter_typed_with_the_enter_that_moves_to_the_next_field_lands_once()
    {
        TextField name = null!,
            password = null!;
        using var game = Screen(canvas =>
        {
            SceneObject form = canvas.Column().Wide(300);
            name = form.Field(name: "Name");
            password = form.Field(name: "Password");
            name.Entered = _ => password.BeginEditing();
        });
        game.Fill("Name", "Ad");
        // No frame passes between the letter and Enter, so both come while Name is edited, and
        // Entered moves the editing to Password. The letter must complete "Ada" and must not turn
        // up in Password as well.
        VirtualDevices.Type("a");
        game.Press(Key.Enter);
        game.Step();
        Assert.Equal(("Ada", ""), (name.Text, password.Text));
    }

    [Fact]
    public void A_letter_typed_in_the_frame_of_a_click_elsewhere_stays_in_the_field_that_had_it()
    {
        TextField name = null!;
        string? sent = null;
        using var game = Screen(canvas =>
        {
            SceneObject form = canvas.Column().Wide(300);
            name = form.Field(name: "Name");
            form.Button("Join", () => sent = name.Text);
        });
        game.Fill("Name", "BobGues");
        VirtualDevices.MoveMouse(Scenario.PointOf(game.Find("Join")));
        // The letter and the mouse button go down before the same step. The letter has to be in
        // the field before the click takes the editing away, and Join's handler has to read the
        // text with it.
        VirtualDevices.Type("t");
        VirtualDevices.Set(MouseButton.Left, true);
        game.Step();
        VirtualDevices.Set(MouseButton.Left, false);
        game.Step(3);
        Assert.Equal(("BobGuest", "BobGuest"), (name.Text, sent));
    }

    /// <summary>Keys and letters that come faster than the frames are edited in the order they were pressed.</summary>
    [Theory]
    [InlineData("12", "<7", "17")]
    [InlineData("12", "<<7", "7")]
    [InlineData("12", "7<", "12")]
    [InlineData("12", "^7", "7")]
    [InlineData("12", "{7", "712")]
    public void Keys_and_letters_typed_within_one_frame_edit_in_their_order(string start, string typed, string edited)
    {
        TextField field = null!;
        using var game = Screen(canvas => field = canvas.Column().Wide(300).Field(name: "Amount"));
        game.Fill("Amount", start);
        // A '<' stands for Backspace, '{' for Home and '^' for Control with A; anything else is
        // typed as it is. From "12", "<7" drops the 2 and adds 7 for "17", "7<" adds and removes
        // the 7, "{7" puts it in front, and "^7" replaces the whole text.
        foreach (char stroke in typed)
        {
            Key? key = stroke switch
            {
                '<' => Key.Backspace,
                '{' => Key.Home,
                '^' => Key.A,
                _ => null,
            };
            // Control goes down before the tap and up after it with no frame between, so the whole
            // chord falls into the same frame as the other strokes.
            if (stroke == '^')
                VirtualDevices.Set(Key.LeftCtrl, true);
            if (key is { } pressed)
                VirtualDevices.Tap(pressed);
            else
                VirtualDevices.Type(stroke);
            if (stroke == '^')
                VirtualDevices.Set(Key.LeftCtrl, false);
        }
        // Quick strokes can come out over several frames, as two taps of one key do, so the field
        // gets eight before it is read.
        game.Step(8);
        Assert.Equal(edited, field.Text);
    }

    [Fact]
    public void Enter_pressed_within_the_frame_of_a_backspace_and_a_digit_sends_the_edited_text()
    {
        string? entered = null;
        using var game = Screen(canvas => canvas.Column().Wide(300).Field(name: "Amount").Entered = text => entered = text);
        game.Fill("Amount", "12");
        // The text goes from "12" to "1" to "17" before Enter. Were the strokes taken out of
        // order, Entered would get "12" or "1".
        VirtualDevices.Tap(Key.Backspace);
        VirtualDevices.Type('7');
        VirtualDevices.Tap(Key.Enter);
        game.Step(8);
        Assert.Equal("17", entered);
    }

    [Theory]
    [InlineData("<color=RED>a <b>b</b></color>", "a b")]
    [InlineData("1 < 2 <nonsense>", "1 < 2 <nonsense>")]
    public void Markup_is_hidden_and_anything_else_shows(string text, string shown)
    {
        // Known tags go, whatever the case of the colour's name, while a lone '<' and an unknown
        // tag stay. Literal must make text come through Plain unchanged, even where it holds real
        // tags.
        Assert.Equal(shown, RichText.Plain(text));
        Assert.Equal(text, RichText.Plain(RichText.Literal(text)));
    }

    /// <summary>
    /// Control held a while and then a quick A, let go of together: each key shows its own changes a frame at a time, so the
    /// frame that shows the A also shows Control let go, and the selection must still be made.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Control_held_before_a_quick_A_selects_the_whole_text(int framesHeldAfter)
    {
        TextField field = null!;
        using var game = Screen(canvas => field = canvas.Column().Wide(300).Field(name: "Amount"));
        game.Fill("Amount", "12");
        VirtualDevices.Set(Key.LeftCtrl, true);
        game.Step(12);
        VirtualDevices.Tap(Key.A);
        // With 0 no frame passes between the tap and letting go of Control; with 3 Control
        // outlasts the A.
        game.Step(framesHeldAfter);
        VirtualDevices.Set(Key.LeftCtrl, false);
        game.Step(3);
        // A typed letter replaces the selection. Had the 12 not been selected, it would still
        // stand in the field beside the 7.
        game.Type("7");
        game.Step(3);
        Assert.Equal("7", field.Text);
    }
}
