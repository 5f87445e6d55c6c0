/*
 * Orders bars at the blacksmith and collects them from the shelf. OrderBar enters, picks the
 * recipe, starts the melt and leaves; WaitForBar then waits for the melt to end, and TakeBars
 * picks up what stands on the shelf. Everything is read from the station in the scene, so nothing
 * is remembered between calls.
 */
namespace Paydirt.Bot.Routines;

/// <summary>Ordering bars from the blacksmith, and fetching them.</summary>
internal static class Smelting
{
    extension(Playthrough game)
    {
        public BlacksmithStation Smithy => Scene.Find<BlacksmithStation>()!;

        public BlacksmithUI SmithyWindow => game.Smithy.UI!.Get<BlacksmithUI>()!;

        public List<Collectable> WaitingBars =>
            [.. game.Smithy.Object.GetAllInChildren<Collectable>().Where(bar => bar.IsActive)];

        // The enum's value serves as the index into the receipts, so the two must keep the same
        // order.
        public bool CanOrderBar(BlacksmithProductionTypes bar) =>
            game.Smithy is { IsOpen: true, IsMelting: false, IsShelfFull: false } smithy
            && smithy.CanAfford(smithy._receipts[(int)bar]);

        /// <summary>One visit, from walking up to being back outside with the melt under way.</summary>
        public void OrderBar(BlacksmithProductionTypes bar)
        {
            game.EnterSmithy();
            game.ChooseRecipe(bar);
            game.Click(game.SmithyWindow._meltButton);
            game.WaitUntil("the melt starts", () => game.Smithy.IsMelting);
            game.LeaveSmithy();
        }

        // Returns at once when nothing is melting, which is why OrderBar sees the melt start
        // before it leaves.
        public void WaitForBar() => game.WaitUntil("the bar is done", () => !game.Smithy.IsMelting, timeout: 200);

        /// <summary>Empties the shelf.</summary>
        public void TakeBars()
        {
            var shelf = game.Smithy._warehouse.Transform;
            while (game.WaitingBars is [var bar, ..] waiting)
            {
                game.WalkTo(shelf.Position - shelf.Forward * 1.8f, within: 0.5f);
                game.LookAt(bar.Transform.Position);
                game.Wait(0.2f);
                game.Act(InteractionTypes.Take);
                // Any bar of this round's list may be the one that goes, not just the one looked
                // at. The loop then lists the active bars afresh.
                game.WaitUntil("a bar is taken", () => waiting.Any(other => !other.IsActive));
            }
        }

        public void EnterSmithy()
        {
            game.Enter(game.Smithy);
            game.WaitUntil("the blacksmith's window opens", () => game.Smithy.IsEntered);
        }

        public void ChooseRecipe(BlacksmithProductionTypes bar)
        {
            var window = game.SmithyWindow;
            var arrow = bar == BlacksmithProductionTypes.GoldenBar ? window._leftButton : window._rightButton;
            // Clicks once at most, and leaves the window as it is when the arrow is not running.
            if (arrow.IsRunning)
                game.Click(arrow);
        }

        public void LeaveSmithy()
        {
            game.Click(game.SmithyWindow._exitButton);
            game.WaitUntil("the blacksmith is left", () => !game.Smithy.IsEntered);
        }
    }
}
