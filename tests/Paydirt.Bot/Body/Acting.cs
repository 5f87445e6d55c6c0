using Paydirt.Content;

namespace Paydirt.Bot.Body;

/// <summary>Using the hotbar and the action button.</summary>
internal static class Acting
{
    extension(Playthrough game)
    {
        public Inventory Hotbar => PlayerManager.Instance.GameUI.Object.GetInChildren<Inventory>()!;

        public InteractionView ActionButton => PlayerManager.Instance.GameUI._interactionButton;

        /// <summary>What a click on the action button would do now.</summary>
        public InteractionTypes Offer => game.ActionButton.IsRunning && PlayerManager.Instance._interaction.IsActive
            ? game.ActionButton.CurrentType
            : InteractionTypes.Empty;

        /// <summary>Takes an item in hand. Any kind of bucket means the bucket, whatever it holds.</summary>
        public void Select(ItemTypes item)
        {
            int slot = game.Hotbar.Contents.ToList()
                .FindIndex(held => held == item || (Inventory.IsBucket(held) && Inventory.IsBucket(item)));
            if (slot < 0)
                throw game.Stuck($"the hotbar holds no {item}");
            if (game.Hotbar.ActiveItem != game.Hotbar.Contents[slot])
                game.Click(game.Hotbar._slots[slot].Button);
        }

        /// <summary>Waits until the action button offers this, and clicks it.</summary>
        public void Act(InteractionTypes action, float timeout = 10)
        {
            var area = game.ActionButton._area.RectTransform;
            if (!game.TryWaitUntil(() => game.Offer == action && Canvas.HitTest(area.ScreenCentre) == area, timeout))
                throw game.Stuck($"the action button offers {game.Offer} and not {action}, or is covered");
            game.Mouse.Click(area.ScreenCentre);
        }

        public void Take(Collectable collectable)
        {
            game.Approach(collectable._collider.Bounds.Center, distance: 2.2f);
            game.Act(InteractionTypes.Take);
        }

        /// <summary>Walks up to a station's front, looks at it, and clicks the action that enters it.</summary>
        public void Enter(MiniGame station)
        {
            game.WalkUpTo(station);
            game.Act(InteractionHandler.ActionOf(station.Type));
        }

        /// <summary>Ends in front of the station, with the crosshair on it.</summary>
        public void WalkUpTo(MiniGame station)
        {
            var target = station.Object.GetAllInChildren<Collider>().First(part => part.Object.Layer == Layers.Station);
            game.WaitUntil($"{station.Object.Name} can be entered", () => target.IsRunning);
            var (centre, inwards) = (target.Bounds.Center, station.Transform.Forward);
            Casts.Ray(centre - inwards * 5, inwards, 5, Layers.Station, out var front);
            game.WalkTo((front.Collider == target ? front.Point : centre) - inwards * 1.8f, within: 0.8f);
            game.LookAt(centre);
        }
    }
}
