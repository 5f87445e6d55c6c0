/*
 * Turns signals from the controls, stations, inventory and shop into actions for
 * TutorialUI.CheckEvent. SetEvents makes the subscriptions once per Subscriptions. A signal tied
 * to one step goes through On or Report, which look at the current step when it is raised and pass
 * the action on after a delay; the other handlers test a condition of their own first. CheckEvent
 * has the last word, since it drops an action that the current step does not wait for.
 */
using static Paydirt.Game.Tutorial.TutorialStates;
using Actions = Paydirt.Game.Tutorial.PlayerActionsTypes;

namespace Paydirt.Game.Tutorial;

/// <summary>Turns what happens in the game into the actions that the tutorial's steps wait for.</summary>
internal static class TutorialActions
{
    /// <summary>Seconds of unhurried looking around that count for as much as one brisk turn.</summary>
    private const float LongLook = 0.7f;

    private static TutorialUI Tutorial => TutorialUI.Instance;

    public static void SetEvents(TutorialUI tutorial, Subscriptions events)
    {
        // OnLookAround captures this, so the total carries over from one raising to the next. With
        // steps of 0.25 it reaches 0.75 at the third, which is the first above LongLook.
        float lookedFor = 0;
        events.Listen(MouseLook.OnRotate, tutorial.CheckEvent);
        events.Listen(MouseLook.OnRotateCamera, OnLookAround);
        events.Listen(RigidbodyFirstPersonController.OnMovement, tutorial.CheckEvent);
        events.Listen(TutorialTrigger.OnTutorialCollision, OnTriggerReached);
        events.Listen(InteractionHandler.OnCollect, OnCollectCheck);
        events.Listen(Inventory.OnChangeActiveItem, OnChangeActiveItem);
        events.Listen(WeightingStation.OnStartWeighting, tutorial.HidePointer);

        On(InteractionHandler.OnGatherOre, GatherOre, Actions.CollectTreasure, delay: 0.1f);
        On(InteractionHandler.OnEnterWashingStation, EnterWashingStation, Actions.EnterWashing);
        On(MiniGame.OnExitMiniGame, Washing, Actions.Washing, delay: 1);
        On(InteractionHandler.OnGatherPieces, GatherPieces, Actions.CollectTreasure, delay: 0.1f);
        On(InteractionHandler.OnEnterShakingStation, EnterShakeStation, Actions.EnterShaking);
        On(ShakingStation.OnFinishShakingOre, Shaking, Actions.Shaking, delay: 0.5f);
        events.Listen(ShakingStation.OnFinishPouringOre, _ => Report(Pouring, Actions.Pouring, delay: 0.5f));
        On(WeightingStation.OnFinishWeighting, EnterScalingStation, Actions.EnterScaling, delay: 0.2f);
        On(SellingStation.OnEnterSellingStation, EnterSellStation, Actions.EnterSelling);
        events.Listen(SellChartWindow.OnSell, (_, _) => OnSellGoldenOre());
        // Three steps wait for this same action, so the step named here is what ties each exit to
        // its own station.
        On(SellingStation.OnExitSellingStation, ExitSellStation, Actions.ExitMiniGameUI);
        On(ShopStation.OnEnterShop, EnterShopStation, Actions.EnterShop);
        On(ShopData.OnUpgradeTool, UpgradeDetector, Actions.Upgrade);
        On(ShopStation.OnExitShop, ExitShopStation, Actions.ExitMiniGameUI);
        On(TransportStation.OnEnterStation, EnterTransportStation, Actions.EnterTractor);
        events.Listen(TransportUpgradeUI.OnRepair, (_, _) => Report(UpgradeTransport, Actions.UpgradeDetail));
        On(TransportStation.OnExitStation, ExitTransportStation, Actions.ExitMiniGameUI);
        On(LessonWindow.OnHideLessonWindow, FinishTutorial, Actions.FinishOkButton, delay: 0.1f);

        void On(Signal source, TutorialStates step, Actions action, float delay = 0.3f) =>
            events.Listen(source, () => Report(step, action, delay));

        void OnLookAround()
        {
            if ((lookedFor += Clock.Delta) > LongLook)
                tutorial.CheckEvent(Actions.Rotate);
        }
    }

    private static bool Awaits(Actions action) => TutorialUI.IsActive && Tutorial.State.WaitingAction == action;

    private static void Report(TutorialStates step, Actions action, float delay = 0.3f)
    {
        // The step is checked now and the action again after the delay, so a second report of the
        // same event is dropped if the next step waits for something else.
        if (TutorialUI.IsAt(step))
            Tutorial.After(delay, () => Tutorial.CheckEvent(action));
    }

    private static void OnTriggerReached(TutorialTrigger trigger, TutorialStates step)
    {
        // A trigger that belongs to another step stays active, so walking through it early does
        // not use it up.
        if (!Awaits(Actions.TriggerCollision) || !TutorialUI.IsAt(step))
            return;

        trigger.Object.SetActive(false);
        Tutorial.CheckEvent(Actions.TriggerCollision);
    }

    // The hotbar hears of the items in this same raising, perhaps later; the step's save must not come before that.
    private static void OnCollectCheck(Item[] items)
    {
        if (!TutorialUI.IsActive)
            return;

        var wanted = Tutorial.State.CollectableItems;
        // Items that are not on the list are ignored. If three are wanted and come as two and then
        // one, the count goes to 1 and then 0, and only the second raising reports.
        foreach (var item in items)
            wanted.Remove(item);
        if (Awaits(Actions.Collect) && wanted.Count == 0)
            Report(Tutorial.State.State, Actions.Collect, delay: 0);
    }

    // Loading the hotbar announces its item too, in the middle of a load that a save must not interrupt.
    private static void OnChangeActiveItem(ItemTypes type)
    {
        // IsShown is false during a load, because Initialize shows the step later; CatchUp then
        // accepts a tool that is already in hand.
        if (Awaits(Actions.ChooseTool) && Tutorial.IsShown && type == Tutorial.State.ItemToChoose)
            Tutorial.CheckEvent(Actions.ChooseTool);
    }

    private static void OnSellGoldenOre()
    {
        // A sale that leaves some gold keeps the step open; TutorialProgress.IsDone uses the same
        // test.
        if (SaveSystem.Instance.Resources.Weight == 0)
            Report(SellGold, Actions.Sell);
    }
}
