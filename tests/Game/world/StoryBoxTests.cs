/*
 * Checks how the story box and its dialog behave while a world's steps are told: what stays on
 * screen between two steps, which click reaches what, and how a newer story replaces an older one.
 * Each test builds an event with WorldRun's helpers, starts it, then clicks or steps frames
 * through the run's driver and looks at the widgets. Where something must not flicker, the test
 * sets the driver's AfterStep hook, so that the check is made frame by frame and not just at the
 * end.
 */
using static WorldRun;

public sealed class StoryBoxTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheBoxStaysInEveryFrameBetweenTwoStepsAndGoesAfterTheLast()
    {
        run.Start(Trigger(Told(Gain("钱", 1), "甲"), Told(Gain("钱", 1), "乙")));
        run.Driver.AfterStep = () => Assert.Single(run.Driver.Widgets().OfType<StoryBox>());
        run.Click(nameof(NormalDialogPanel));
        Assert.True(run.Driver.Sees("乙"));

        // The hook has to go before the last click, for after that click there is no box and its
        // Assert.Single would fail the test.
        run.Driver.AfterStep = null;
        run.Click(nameof(NormalDialogPanel));
        Assert.Empty(run.Driver.Widgets().OfType<StoryBox>());
    }

    [Fact]
    public void ASpeakerOfTwoStepsStaysInEveryFrameBetweenThem()
    {
        var portrait = run.Squad[0].GetSprite();
        SegmentEvent[] steps = [Told(Gain("钱", 1), "甲"), Told(Gain("钱", 1), "乙")];
        Array.ForEach(steps, step => step.storySprite = portrait);
        run.Start(Trigger(steps));
        run.Driver.AfterStep = () =>
            Assert.Equal(portrait, Assert.Single(run.Driver.Widgets().OfType<StoryBox>()).Speaker.Sprite);

        run.Click(nameof(NormalDialogPanel));

        Assert.True(run.Driver.Sees("乙"));
    }

    [Fact]
    public void AStepWithASpeakerShowsThemBehindTheBoxAndOneWithoutShowsNobody()
    {
        var portrait = run.Squad[0].GetSprite();
        var spoken = Told(Gain("钱", 1), "甲");
        spoken.storySprite = portrait;
        run.Start(Trigger(spoken, Told(Gain("钱", 1), "乙")));
        var speaker = run.Driver.Window<NormalDialogPanel>().playerImage;
        Assert.Equal((true, portrait), (speaker.Active, speaker.Sprite));
        // They stand behind the box: their feet hidden by it, the rest of them above it.
        var box = run.Driver.Widgets(run.Driver.Widgets().OfType<StoryBox>().Single()).Single(widget => widget.Skin == Skins.Panel).CanvasBounds;
        // Y grows downwards, so Max.Y is the lower edge: the speaker's must fall between the top
        // and bottom of the box, while their upper edge lies above it.
        Assert.InRange(speaker.CanvasBounds.Max.Y, box.Y, box.Max.Y);
        Assert.True(speaker.CanvasBounds.Y < box.Y);

        run.Click(nameof(NormalDialogPanel));

        Assert.True(run.Driver.Sees("乙"));
        // The same widget is looked at again: the second step has to hide it and also clear its
        // picture.
        Assert.Equal((false, null), (speaker.Active, speaker.Sprite));
    }

    [Fact]
    public void ASpeakerKeepsTheProportionsOfTheirPicture()
    {
        var tall = Sprite.FromFile(Assets.PictureFile(Repository.Content, "scenes/title"));
        var spoken = Told(Gain("钱", 1), "甲");
        spoken.storySprite = tall;
        run.Start(Trigger(spoken));

        var shown = run.Driver.Window<NormalDialogPanel>().playerImage.CanvasBounds;

        // This guards the test itself: with a nearly square picture, a frame that ignored the
        // proportions could pass the next line.
        Assert.True(tall.Aspect < 0.9f);
        Assert.Equal(tall.Aspect, shown.Width / shown.Height, 2);
    }

    [Fact]
    public void TheHintToGoOnShowsOnlyOnceTheLineIsTyped()
    {
        run.Start(Trigger(Told(Gain("钱", 1), "这一句很长，要打上好一阵子才能打完")));
        var hint = run.Driver.Widgets(run.Driver.Window<NormalDialogPanel>().Root).OfType<Label>()
            .Single(label => label.Text.StartsWith("点击继续"));
        // The first line is typed out by now, so the hint has been shown once; the new line has to
        // take it away again while it is being typed.
        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", Told(Gain("钱", 1), "又一句很长的话，也要打上好一阵子"), run.Squad), refresh: true);
        run.Driver.Step(3);
        Assert.Equal(0, hint.Opacity);

        run.Settle();
        Assert.InRange(hint.Opacity, 0.5f, 1);
    }

    [Fact]
    public void AStoryThatComesMidLineReplacesTheOldOneWhole()
    {
        // These are 400 characters, and at one a frame they outlast the start, so the story is
        // caught in the middle of its line.
        string endless = string.Concat(Enumerable.Repeat("旧话", 200));
        run.Start(Trigger(Told(Gain("钱", 1), endless, "旧的下一句")));
        Assert.False(run.Driver.Sees(endless));

        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", Told(Gain("钱", 1), "新的一句"), run.Squad), refresh: true);
        run.Settle();
        Assert.True(run.Driver.Sees("新的一句") && !run.Driver.Sees("旧话"));
        run.Click(nameof(NormalDialogPanel));

        // The old story's second sentence must be dropped as well, not only the line that was cut
        // short.
        Assert.False(run.Driver.Sees("旧的下一句"));
    }

    [Fact]
    public void OneClickTooManyDoesNotAnswerTheWindowThatFollowsTheStory()
    {
        run.Start(Trigger(Pay(1), Told(Pay(1), "甲")));
        // The place is noted while the first payment is open, because the second payment's button
        // comes up there. The double click ends 甲 with its first half, and its second half lands
        // where that button appears.
        var button = run.Driver.Widgets().OfType<Button>().Single(button => button.Caption.Text == "继续").CanvasBounds.Center;
        run.Click("继续");

        run.Driver.DoubleClickAt(button);
        Assert.True(run.Driver.IsOpen(EWindowId.GetPointPanel));

        run.Settle();
        // The same click is taken once everything has settled, which shows that the spot was right
        // and only the moment was too early.
        run.Driver.ClickAt(button);
        Assert.False(run.Driver.IsOpen(EWindowId.GetPointPanel));
    }

    [Fact]
    public void ADoubleClickOnTheReactionsLeavesTheLineBeneathThemUnread()
    {
        var opening = Trigger(Told(Gain("钱", 1), "甲", "乙"));
        (opening.startStory, opening.isDialog) = (["开场"], true);
        run.Start(opening);
        run.Click(nameof(NormalDialogPanel));
        Assert.True(run.Driver.IsOpen(EWindowId.PlayerDialogEventPanel));

        // The first half closes the reactions; the second must not be spent on 甲, which would then
        // give way to 乙 unread.
        run.Driver.DoubleClick("继续");
        run.Settle();
        Assert.True(run.Driver.Sees("甲") && !run.Driver.Sees("乙"));
    }

    [Fact]
    public void TheWorldsDisplayWorksWhileALineWaits()
    {
        run.Start(Trigger(Told(Gain("钱", 1), "甲", "乙")));
        // Only the choice of the next event waits for the map.
        var events = Driver.Ancestry(run.Driver.Widgets().OfType<Label>().Single(label => label.Text == "事件")).OfType<IconButton>().First();
        Assert.True(events.IsDisabled);
        // The fight's own controls stay out of the story's way.
        Assert.DoesNotContain(run.Driver.Widgets(), widget => widget.Name == "收放");

        run.Click("设置");
        Assert.True(run.Driver.IsOpen(EWindowId.SettingPanel));
        run.Click(CloseButton.Id);
        run.Click("队员");
        Assert.Empty(run.Driver.Views<PlayerFightInfoNode>());
        run.Click("队员");
        run.Click("行囊");
        // With the window open, a click in the middle of the screen must neither close it nor
        // reach the story beneath.
        run.Driver.ClickAt(Canvas.Extent / 2);
        Assert.True(run.Driver.IsOpen(EWindowId.VariableShowPanel));
        run.Click(CloseButton.Id);
        Assert.True(run.Driver.Sees("甲") && !run.Driver.Sees("乙"));

        // The squad's bars lie beneath the box, but it is the box that is seen and clicked.
        run.Driver.ClickAt(run.Driver.Widgets().OfType<Label>().Single(label => label.Text.StartsWith("点击继续")).CanvasBounds.Center);
        run.Settle();
        Assert.True(run.Driver.Sees("乙"));
        run.Click(nameof(NormalDialogPanel));
        Assert.False(events.IsDisabled);
    }
}
