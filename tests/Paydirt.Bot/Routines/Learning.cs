/*
 * Plays the tutorial step by step, reading from the tutorial's own settings what each step asks
 * for. FollowTutorial takes the current step and passes it to PlayStep, which waits for it to
 * show, lets it end by itself if it can, and otherwise has Obey make the gesture. Progress is
 * judged only by TutorialUI moving on to another step, so no list of steps is kept here.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Routines;

/// <summary>Playing the tutorial by what the screen shows: the finger, the pointer and the buttons.</summary>
internal static class Learning
{
    private const float ReadingTime = 1;

    private static TutorialUI Tutorial => TutorialUI.Instance;

    /// <summary>
    /// Single throws unless exactly one station is entered, so this can be read only after an
    /// earlier step has led into one.
    /// </summary>
    private static MiniGame EnteredStation => Scene.FindAll<MiniGame>().Single(station => station.IsEntered);

    private static Vector3 PointedAt => Tutorial._pointer.Target!.Position;

    /// <summary>From whichever step is current, up to the given one or to the end.</summary>
    public static void FollowTutorial(this Playthrough game, TutorialStates? until = null)
    {
        // The given step is left unplayed, as the loop ends once it is current. A null never
        // equals a state, so the loop then runs until the tutorial closes.
        while (TutorialUI.IsActive && Tutorial.State.State != until)
        {
            var step = Tutorial.State;
            game.Step($"tutorial {(int)step.State} {step.State}", () => game.PlayStep(step));
        }
    }

    private static void PlayStep(this Playthrough game, TutorialStateSetting step)
    {
        bool IsOver() => !TutorialUI.IsAt(step.State);

        // A step may pass before it is ever shown; without IsOver that would end as a wait in
        // vain.
        game.WaitUntil("the step is shown", () => Tutorial.IsShown || IsOver());
        if (game.TryWaitUntil(IsOver, ReadingTime))
            return;

        game.Shot($"asked {step.State}");
        if (step.ShowType == ShowStateType.InfoPanel && game.Reads("Tutorial_GotIt"))
            game.ClickCaption("Tutorial_GotIt");
        game.Obey(step);
        game.WaitUntil("the step is done", IsOver, timeout: 40);
    }

    private static void Obey(this Playthrough game, TutorialStateSetting step)
    {
        // The order matters: a state named above never reaches the two general cases, and leaving
        // a station comes before following the pointer. A step that fits no case gets no gesture,
        // and PlayStep just waits for it to end.
        switch (step.State)
        {
            case TutorialStates.ControlRotation or TutorialStates.ControlMovement:
                game.Mouse.Drag(
                    step.Finger!.TutorialFingerStartMovingPoint.Position.AsVector2(),
                    step.Finger.TutorialFingerFinishMovingPoint.Position.AsVector2(), seconds: 0.15f);
                break;
            case TutorialStates.FindSignal:
                game.WalkUntil(PointedAt, () => !TutorialUI.IsAt(step.State));
                game.Mouse.Release();
                break;
            case TutorialStates.ChooseShovel or TutorialStates.ChooseBucket:
                game.Mouse.Click(step.Touch!.TutorialWindowPoint.Position.AsVector2());
                break;
            case TutorialStates.DigTreasure:
                game.Select(ItemTypes.Shovel);
                game.Approach(PointedAt.WithY(Map.CreekFlat.Height), distance: 2.4f);
                // One dig may not finish the step, so it digs until the tutorial moves on.
                while (TutorialUI.IsAt(step.State))
                    new Prospector(game, Map.CreekFlat).Dig();
                break;
            case TutorialStates.Washing:
                game.SweepUntilClean((WashingStation)EnteredStation);
                break;
            case TutorialStates.Shaking:
                game.ShakeOffStones((ShakingStation)EnteredStation);
                break;
            case TutorialStates.Pouring:
                game.PourIntoCan((ShakingStation)EnteredStation);
                break;
            case TutorialStates.SellGold or TutorialStates.UpgradeDetector or TutorialStates.UpgradeTransport:
                game.ClickPrice();
                break;
            case var _ when step.WaitingAction == PlayerActionsTypes.ExitMiniGameUI:
                game.ClickCaption("Exit");
                break;
            case var _ when step.InteractionType != InteractionTypes.Empty:
                game.FollowPointer(step.InteractionType);
                break;
        }
    }

    private static void FollowPointer(this Playthrough game, InteractionTypes action)
    {
        if (action == InteractionTypes.Gather)
            game.Select(ItemTypes.BucketEmpty);

        // The pointer may lead round a corner first.
        Vector3 target;
        // The target is noted before the walk and compared with the pointer after it. If the
        // pointer has jumped 6 units meanwhile, the bot walks again; if it has moved by 1 or less,
        // it has arrived.
        do
            game.Approach(target = PointedAt, distance: 3);
        while (Vector3.Distance(target, PointedAt) > 1);
        game.Act(action);
    }

    /// <summary>The one button with a sum of money on it that can be clicked.</summary>
    private static void ClickPrice(this Playthrough game) => game.Click(game.VisibleTexts()
        .Where(text => text.Value.Contains('$'))
        .Select(text => text.Object.GetInParents<Button>())
        .Single(button => button is not null && game.CanClick(button))!);
}
