/*
 * Fills in the feedback form, sends it to a simulated school and checks what arrived and what
 * stays in the form. Pick and Submit drive the form as a user would, PictureOf makes image files
 * of a given width, and WidthsSent decodes the last sending to tell which pictures it held and in
 * what order. Tests replace or silence the school's answer through its Switchboard, which must
 * happen before the feedback goes out.
 */
using Chenglan.Look;
using SkiaSharp;

namespace Chenglan.Home.Tests;

/// <summary>Each picture is told from the others by its width.</summary>
public sealed class FeedbackTests : SettingsTest
{
    public FeedbackTests() => User.Click("意见反馈");

    [Fact]
    public void Six_pictures_are_sent_at_full_size_and_the_form_is_emptied()
    {
        Pick(4, PictureOf(1), PictureOf(2), PictureOf(3), PictureOf(4));
        // Only two slots are free, so 7 and 8 are left out. The width of 1200 would show if
        // pictures were scaled down before sending.
        Pick(6, PictureOf(5), PictureOf(1200), PictureOf(7), PictureOf(8));
        Assert.False(User.Sees("添加图片"));

        // One character more than the form takes; 300 must arrive.
        Submit(new string('好', 301), "提交反馈成功");
        Assert.Equal([1, 2, 3, 4, 5, 1200], WidthsSent());
        Assert.Equal(300, App.Sent(Routes.SubmitFeedback).Single().Text.Length);
        Assert.Equal(("0/300", "0/6"), (User.TextOf("opinionDescriptionTextCount"), User.TextOf("imageCountText")));
    }

    [Fact]
    public void Deleting_a_picture_moves_the_later_ones_up_and_picking_on_a_filled_slot_replaces_it()
    {
        Pick(3, PictureOf(1), PictureOf(2), PictureOf(3));
        User.Click("deleteMark[0]");
        App.Fake.Gallery.NextPick = [PictureOf(4), PictureOf(5)];
        // The slots now hold 2 and 3. Picture 4 replaces 3, and 5 goes into the next free slot,
        // which makes three.
        User.Click("imageDisplays[1]");
        User.WaitFor("3/6");

        Submit("有问题", "提交反馈成功");
        Assert.Equal([2, 4, 5], WidthsSent());
    }

    [Fact]
    public void A_picture_that_cannot_be_read_claims_no_slot()
    {
        File.WriteAllText(App.Fake.DataFolder["text.png"], "not a picture");
        // One file is no picture and one does not exist. Picture 2 must move up to the second slot
        // instead of leaving gaps.
        Pick(2, PictureOf(1), App.Fake.DataFolder["text.png"], App.Fake.DataFolder["missing.png"], PictureOf(2));
        Submit("有问题", "提交反馈成功");
        Assert.Equal([1, 2], WidthsSent());
    }

    [Fact]
    public void A_refused_feedback_stays_in_the_form()
    {
        // Anything the school answers with -1 counts as a refusal.
        App.School.Switchboard.On(Routes.SubmitFeedback, (visitor, _) => visitor.Send(Routes.SubmitFeedback, -1));
        Pick(1, PictureOf(1));
        Submit("有问题", "提交反馈失败");
        Assert.Equal(("3/300", "1/6"), (User.TextOf("opinionDescriptionTextCount"), User.TextOf("imageCountText")));
    }

    [Fact]
    public void An_unanswered_feedback_is_sent_once_and_again_after_a_lost_connection_without_a_picture_since_deleted()
    {
        App.School.Switchboard.Ignore(Routes.SubmitFeedback);
        Pick(1, PictureOf(1));
        User.Click("opinionDescription");
        User.Type("有问题");
        // Held as an object because its caption changes while it submits, so it could not be found
        // by that text.
        var submit = (CaptionButton)User.Reach("submitFeedBackBtn");
        submit.Click();
        submit.Click();
        User.WaitUntil(() => App.TimesSent(Routes.SubmitFeedback) == 1);
        // The first two clicks come before anything is sent and this one after; all three may
        // cause only one sending.
        submit.Click();
        App.Run(1);
        Assert.Equal((1, false, "正在提交…"), (App.TimesSent(Routes.SubmitFeedback), submit.Interactable, submit.Text));

        // Deleted while the first sending is unanswered, so the second must read the form anew.
        User.Click("deleteMark[0]");
        App.Visitor.Cut();
        // The cut visitor has to be gone and a new one logged in before sending again makes sense.
        User.WaitUntil(() => App.School.Visitors is [{ IsLoggedIn: true }]);
        User.Click("submitFeedBackBtn");
        User.WaitUntil(() => App.TimesSent(Routes.SubmitFeedback) == 2);
        Assert.Empty(WidthsSent());
        App.Run(14);
        // More than 15 s have passed since the first sending but only about 14 since the second,
        // so the wait has to count from the latter.
        Assert.False(submit.Interactable);
    }

    [Fact]
    public void Pictures_still_being_read_go_with_the_feedback_and_a_success_drops_those_picked_since()
    {
        int[] widths = [1, 2, 3, 4, 5, 6];
        Action? answer = null;
        // Keeps the reply for later, so that the test decides when the school answers.
        App.School.Switchboard.On(Routes.SubmitFeedback, (visitor, _) => answer = () => visitor.Send(Routes.SubmitFeedback, 0));
        User.Click("opinionDescription");
        User.Type("有问题");
        App.Fake.Gallery.NextPick = [.. widths.Select(PictureOf)];
        User.Click("添加图片");
        // Nothing waits for the pictures here, so submitting has to hold back until all six are
        // read.
        User.Click("submitFeedBackBtn");
        User.WaitUntil(() => answer is not null);
        Assert.Equal(widths.Cast<int?>(), WidthsSent());

        // Makes room for three new pictures after the sending, which are not part of it.
        for (var deleted = 0; deleted < 3; deleted++)
            User.Click("deleteMark[0]");
        App.Fake.Gallery.NextPick = [.. widths.Select(PictureOf)];
        User.Click("添加图片");
        // The success arrives while the new pictures may still be loading. The second that follows
        // lets late ones finish, and they must not enter the emptied form.
        answer!();
        Acknowledge("提交反馈成功");
        App.Run(1);
        Assert.Equal("0/6", User.TextOf("imageCountText"));
    }

    [Theory]
    [InlineData("no answer to the quota")]
    [InlineData("no answer to the feedback")]
    [InlineData("an error for the feedback")]
    public void A_feedback_that_the_school_does_not_answer_frees_its_button_after_a_while_and_keeps_its_form(string fault)
    {
        // Submitting asks for the quota first, so silence at either step has to free the button in
        // the end.
        App.School.Switchboard.Ignore(fault.Contains("quota") ? Routes.CheckFeedbackQuota : Routes.SubmitFeedback);
        if (fault.Contains("error"))
        {
            var error = Envelope.For(Routes.SubmitFeedback);
            // The envelope reports an error instead of a result, which has to count as no answer
            // and not as a refusal.
            error.ResponseStatus = -1000;
            App.School.Switchboard.On(Routes.SubmitFeedback, (visitor, _) => visitor.Send(error));
        }
        Pick(1, PictureOf(1));
        User.Click("opinionDescription");
        User.Type("有问题");
        var submit = (CaptionButton)User.Reach("submitFeedBackBtn");
        submit.Click();
        // Still inside the waiting time; the notice comes soon after.
        App.Run(14);
        Assert.False(submit.Interactable);

        Acknowledge("学校没有回应，请稍后再试");
        // Answers that come after the form has given up must change nothing: no success, and no
        // emptied form.
        App.Push(Routes.CheckFeedbackQuota, "0");
        App.Push(Routes.SubmitFeedback, "0");
        App.Run(1);
        Assert.Equal((true, "提交反馈"), (submit.Interactable, submit.Text));
        Assert.Equal(("3/300", "1/6"), (User.TextOf("opinionDescriptionTextCount"), User.TextOf("imageCountText")));
    }

    [Theory]
    [InlineData("a delete", true, false)]
    [InlineData("a new pick", false, true)]
    [InlineData("a success", true, true)]
    [InlineData("a refusal", false, false)]
    [InlineData("leaving", true, true)]
    public void Pictures_that_leave_the_form_give_their_memory_back(string after, bool firstGone, bool secondGone)
    {
        Pick(2, PictureOf(1), PictureOf(2));
        // Taken now, because the form no longer leads to these bitmaps once they are dropped.
        Bitmap[] shown = [ShownIn(0), ShownIn(1)];
        switch (after)
        {
            case "a delete":
                User.Click("deleteMark[0]");
                break;
            case "a new pick":
                App.Fake.Gallery.NextPick = [PictureOf(3)];
                User.Click("imageDisplays[1]");
                // The new file is read over some frames, so the old bitmap may stay in its slot
                // for a while.
                User.WaitUntil(() => ShownIn(1) != shown[1]);
                break;
            case "a success":
                Submit("有问题", "提交反馈成功");
                break;
            case "a refusal":
                App.School.Switchboard.On(Routes.SubmitFeedback, (visitor, _) => visitor.Send(Routes.SubmitFeedback, -1));
                Submit("有问题", "提交反馈失败");
                break;
            default:
                App.OpenLogin();
                break;
        }

        App.Run(0.5);
        // SkiaSharp sets the handle of a disposed image to zero, which tells a freed bitmap from
        // one merely out of sight.
        Assert.Equal([firstGone, secondGone], shown.Select(bitmap => bitmap.Image.Handle == IntPtr.Zero));
    }

    [Fact]
    public void Neither_an_empty_feedback_nor_the_fourth_of_a_day_is_sent()
    {
        Submit("", "请填写意见描述");
        for (var count = 0; count < 3; count++)
            Submit("有问题", "提交反馈成功");
        // The school takes three a day. The count below shows that neither this one nor the empty
        // one went out.
        Submit("还有问题", "您今天的反馈次数已超过3次，无法再提交");
        Assert.Equal(3, App.TimesSent(Routes.SubmitFeedback));
    }

    /// <summary>
    /// Writes an image of this width and height 4 under the name of its width and returns the path.
    /// Asking twice for one width gives the same file.
    /// </summary>
    private string PictureOf(int width)
    {
        var path = App.Fake.DataFolder[$"{width}.png"];
        using var surface = SKSurface.Create(new SKImageInfo(width, 4));
        File.WriteAllBytes(path, new Bitmap(surface.Snapshot()).ToPng());
        return path;
    }

    /// <summary>
    /// Expects exactly one Picture within the slot, and its texture to be a bitmap.
    /// </summary>
    private Bitmap ShownIn(int slot) => (Bitmap)User.Reach($"imageDisplays[{slot}]").Tree().OfType<Picture>().Single().Texture!;

    /// <summary>
    /// The number is how many slots are filled in total afterwards, not how many were picked.
    /// Waiting for it matters because pictures are read over time.
    /// </summary>
    private void Pick(int filledAfterwards, params string[] paths)
    {
        App.Fake.Gallery.NextPick = paths;
        User.Click("添加图片");
        User.WaitFor($"{filledAfterwards}/6");
    }

    /// <summary>
    /// Goes on until the dialog with the given answer has been closed, so the next step finds the
    /// form free.
    /// </summary>
    private void Submit(string description, string answer)
    {
        User.Click("opinionDescription");
        User.Type(description);
        User.Click("submitFeedBackBtn");
        Acknowledge(answer);
    }

    /// <summary>
    /// Reads the latest sending only and stops at the first empty slot, so a gap would cut the list
    /// short and fail the comparison. A file that cannot be decoded gives null instead of a width.
    /// </summary>
    private IEnumerable<int?> WidthsSent()
    {
        var sent = App.Sent(Routes.SubmitFeedback)[^1];
        return new[] { sent.Pic1, sent.Pic2, sent.Pic3, sent.Pic4, sent.Pic5, sent.Pic6 }
            .TakeWhile(file => !file.IsEmpty).Select(file => Bitmap.Decode(file.Span)?.Width);
    }
}
