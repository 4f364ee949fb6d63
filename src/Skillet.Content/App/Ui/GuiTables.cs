/*
 * Pairs the screen and popup types with the templates they are built from. GuiTemplates.BuildRoot
 * calls both methods while it builds the GUI, and gives the lists to the ScreenManager and the
 * PopupManager. Each call makes a new list, so adding to or removing from one GUI's list leaves
 * the next GUI's list as written here.
 */
using Skillet.Content.Economy;
using Skillet.Content.Economy.Delivery;
using Skillet.Content.Economy.Hubs;
using Skillet.Content.Economy.Rewards;
using Skillet.Content.Economy.ShopScreen;
using Skillet.Content.Screens;

namespace Skillet.Content.App.Ui;

/// <summary>Which template each screen and popup is made from, one line each.</summary>
public static class GuiTables
{
    /// <summary>
    /// Related screens can share a template class and still differ in template: a won and a failed
    /// result take Screen and FailScreen, and the free and the priced ingredient offers take
    /// FreeChoice and Priced.
    /// </summary>
    public static List<ScreenManager.ScreenInfo> Screens() =>
        [
            // One line for each screen.
            new(ScreenType.CustomerScreen, MenuTemplates.Screen),
            new(ScreenType.GameScreen, GameScreenTemplates.Screen),
            new(ScreenType.DefaultResultScreen, ResultScreenTemplates.Screen),
            new(ScreenType.DefaultResultScreenFail, ResultScreenTemplates.FailScreen),
            new(ScreenType.ContentUnlockScreen, DeliveryTemplates.Screen),
            new(ScreenType.GetIngredientScreen, OfferTemplates.FreeChoice),
            new(ScreenType.RewardIngredientsScreen, OfferTemplates.Priced),
            new(ScreenType.RewardCustomer, GiftTemplates.Screen),
            new(ScreenType.DayResult, DayResultTemplates.Day),
            new(ScreenType.DayResultEvent, DayResultTemplates.EventDay),
            new(ScreenType.ShowdownStart, ShowdownTemplates.Start),
            new(ScreenType.BossCustomer, ShowdownTemplates.Choice),
            new(ScreenType.BossCustomerResult, ShowdownTemplates.Result),
            new(ScreenType.NewLocation, NewLocationTemplates.Screen),
        ];

    /// <summary>
    /// Hub and HubNew are separate types with their own templates, so a change to one hub popup's
    /// line does not alter the other.
    /// </summary>
    public static List<PopupManager.PopupInfo> Popups() =>
        [
            // One line for each popup.
            new(PopupType.Shop, ShopTemplates.Popup),
            new(PopupType.SurpriseBox, SurpriseBoxTemplates.Popup),
            new(PopupType.Hub, HubScreenTemplates.Old),
            new(PopupType.HubNew, HubScreenTemplates.New),
            new(PopupType.Settings, SettingsTemplates.Popup),
            new(PopupType.Event, PopupTemplates.Event),
            new(PopupType.Message, PopupTemplates.Message),
        ];
}
