/*
 * Tests the choice of a vehicle in the settings against a simulated school. The base class has
 * logged a student in and opened the settings before a test body starts, so a test that needs
 * other replies from the start logs in again and reopens them. Switchboard.On replaces the answer
 * to a route, while App.Push delivers a message directly. Most changes follow one path: click a
 * model, press changeModelBtn, dismiss the tip with Acknowledge, then compare the labels with the
 * requests sent.
 */
using Chenglan.Live;

namespace Chenglan.Home.Tests;

public sealed class VehicleChoiceTests : SettingsTest
{
    private const string Suv = "越野教练车", Motorcycle = "两轮摩托车";

    /// <summary>
    /// The button's state is read from the textual description of the screen: a line that ends in
    /// its name has no remark after it and counts as enabled. Single throws if the button is absent
    /// or listed twice.
    /// </summary>
    private bool CanChange => User.Sight.Describe().Single(line => line.Contains("changeModelBtn")).EndsWith("changeModelBtn");

    [Fact]
    public void A_changed_vehicle_is_the_one_that_the_next_room_uses()
    {
        User.WaitFor("澄岚-桑塔纳");
        Assert.False(CanChange);

        User.Click("自动挡");
        Assert.False(User.Sees("桑塔纳"));
        User.Click($"澄岚-{Suv}");
        User.Click("changeModelBtn");
        Acknowledge("更改车辆模型成功");
        // Success makes the chosen model the current one, which leaves nothing to change and
        // disables the button again.
        Assert.Equal((Suv, "自动挡", false), (User.TextOf("carModel"), User.TextOf("gearType"), CanChange));

        Socket.Send(Routes.GetOwnCarModel);
        User.WaitUntil(() => Socket.instance.gearType == Socket.CarGearType.Automatic);
    }

    [Fact]
    public void The_motorcycle_tab_picks_its_first_manual_model_and_shows_it_once_it_is_downloaded()
    {
        User.WaitFor("澄岚-桑塔纳");
        // The automatic model comes first in this reply, so taking simply the first entry would
        // send 7 instead of 8.
        App.School.Switchboard.On(Routes.ListVehicleModels, (visitor, _) => visitor.Send(Routes.ListVehicleModels, new()
        {
            CarModelList =
            {
                new CarModel { CarModelAdminId = 7, CarModel_ = "踏板摩托车", CarType = CarTypeText.Automatic },
                new CarModel { CarModelAdminId = 8, CarModel_ = Motorcycle, CarType = CarTypeText.Manual },
            },
        }));
        User.Click("摩托车");
        // The preview shows the model only after its download, so the test waits for the object
        // and not just for the selection.
        User.WaitUntil(() => ((CarPreview)User.Reach("模型")).Models.carModelObj?.Name == Motorcycle);
        Assert.False(User.Sees("踏板") || User.Sees("手动挡"));

        User.Click("changeModelBtn");
        Acknowledge("更改车辆模型失败");
        // The change fails here, yet the request still proves which id was chosen.
        Assert.Equal("8", App.Sent(Routes.ChooseCarModel).Single().Value);
    }

    [Fact]
    public void A_change_is_asked_for_once_until_its_answer_or_an_error_in_its_place()
    {
        User.Click($"澄岚-{Suv}");
        // The counts run to 3, and that total is what the last assertion builds on.
        var sent = App.PressImpatiently("changeModelBtn", Routes.ChooseCarModel, () =>
        {
            App.Push(Routes.ChooseCarModel, "1");
            Acknowledge("更改车辆模型失败");
        });
        Assert.Equal([1, 2, 3], sent);

        // An error names only the route and a status and carries no body. It must end the wait
        // just as a regular reply does.
        App.Push(new MyExternalMessage
        {
            CmdCode = Envelope.Business,
            CmdMerge = Routes.ChooseCarModel.Code,
            ResponseStatus = -1,
        });
        // The first click is sent because the error ended the wait, and the second is held back by
        // the new one, so the total goes from 3 to 4.
        User.ClickEach("changeModelBtn", "changeModelBtn");
        Assert.Equal(4, App.TimesSent(Routes.ChooseCarModel));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-1)]
    public void Any_change_reply_but_0_is_a_failure_even_after_a_success(int status)
    {
        User.Click($"澄岚-{Suv}");
        User.Click("changeModelBtn");
        Acknowledge("更改车辆模型成功");

        // The success comes first so that a result remembered from it would show up as a wrong tip
        // here.
        App.School.Switchboard.On(Routes.ChooseCarModel, (visitor, _) => visitor.Send(Routes.ChooseCarModel, status));
        User.Click("澄岚-桑塔纳");
        User.Click("changeModelBtn");
        Acknowledge("更改车辆模型失败");
        Assert.Equal(Suv, User.TextOf("carModel"));
    }

    [Fact]
    public void A_reply_without_models_shows_the_empty_list_and_the_current_model_at_once()
    {
        var current = new CarModel { CarModelAdminId = 2, CarModel_ = "桑塔纳", CarType = CarTypeText.Manual };
        // The student's settings are already open with a filled list, so a fresh login is needed
        // for the replaced reply to be the first one seen.
        App.LogIn(Account.Coach);
        App.School.Switchboard.On(Routes.ListVehicleModels,
            (visitor, _) => visitor.Send(Routes.ListVehicleModels, new CarModelSelect { CarModel = current }));
        User.Click("settingsBtn");
        // Half a second is enough only if the empty text comes with the reply, not after a wait
        // for models that runs out.
        App.Run(0.5);
        Assert.True(User.Sees("暂无手动挡车型"));
        Assert.Equal("桑塔纳", User.TextOf("carModel"));

        User.Click("摩托车");
        App.Run(0.5);
        Assert.True(User.Sees("暂无摩托车型"));
    }

    [Fact]
    public void A_change_in_a_school_without_cars_lists_the_motorcycles_again()
    {
        var motorcycle = new CarModel { CarModelAdminId = 8, CarModel_ = Motorcycle, CarType = CarTypeText.Manual };
        App.School.Switchboard.On(Routes.ListVehicleModels, (visitor, type) => visitor.Send(Routes.ListVehicleModels,
            type.ToInt32() == VehicleType.Motorcycle ? new() { CarModelList = { motorcycle } } : new()));
        App.School.Switchboard.On(Routes.ChooseCarModel, (visitor, _) => visitor.Send(Routes.ChooseCarModel, 0));
        User.Click("摩托车");
        User.WaitFor(Motorcycle);

        // The page asks for lists twice more after a success. The school has no cars, and an empty
        // answer about them must not blank the open motorcycle tab, hence the extra half second
        // before looking.
        var asked = App.TimesSent(Routes.ListVehicleModels);
        User.Click("changeModelBtn");
        Acknowledge("更改车辆模型成功");
        User.WaitUntil(() => App.TimesSent(Routes.ListVehicleModels) == asked + 2);
        App.Run(0.5);
        Assert.True(User.Sees(Motorcycle));
        Assert.False(User.Sees("暂无摩托车型"));
    }

    [Fact]
    public void A_list_that_gets_no_models_stops_loading()
    {
        App.School.Switchboard.Ignore(Routes.ListVehicleModels);
        User.Click("摩托车");
        User.WaitFor("暂无摩托车型");
    }

    [Fact]
    public void Cars_that_did_not_come_on_the_first_visit_are_listed_on_the_next()
    {
        App.LogIn(Account.Coach);
        // Silence leaves the first visit without a list. An empty result must not be kept as if it
        // were an answer, or the second visit would never ask again.
        App.School.Faults.IsSilent = true;
        User.Click("settingsBtn");
        User.WaitFor("暂无手动挡车型");
        User.Click("back");

        App.School.Faults.IsSilent = false;
        User.Click("settingsBtn");
        User.WaitFor("澄岚-桑塔纳");
    }

    [Fact]
    public void The_next_user_is_not_shown_the_last_one_s_vehicle()
    {
        User.Click($"澄岚-{Suv}");
        User.Click("changeModelBtn");
        Acknowledge("更改车辆模型成功");

        App.LogIn(Account.Coach);
        User.Click("settingsBtn");
        User.WaitFor("澄岚-桑塔纳");
        Assert.Equal("捷达VA3", User.TextOf("carNumber"));
    }
}
