using Paydirt.Content.Player;

namespace Paydirt.Bot.Body;

/// <summary>Where the bot stands, and turning its head by dragging over the view.</summary>
internal static class Looking
{
    /// <summary>A brisk hand, in units of the screen a second.</summary>
    private const float DragSpeed = 2400;

    private const float Tolerance = 0.4f;
    private const float Patience = 15;

    extension(Playthrough game)
    {
        public RigidbodyFirstPersonController Player => PlayerManager.Instance._controller;

        /// <summary>The point of the ground that the player stands on.</summary>
        public Vector3 Feet => game.Player.Transform.Position - PlayerRig.CentreOffset;

        public Transform View => game.Player._cameraTransform;

        /// <summary>Drags until the crosshair rests on a point of the world.</summary>
        public void LookAt(Vector3 point) => game.Turn(() => point - game.View.Position);

        /// <param name="pitch">Degrees below the horizon.</param>
        public void Look(float yaw, float pitch) =>
            game.Turn(() => Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ));

        /// <summary>One drag towards a heading and a pitch, without waiting for the view to settle.</summary>
        public void Glance(float yaw, float pitch)
        {
            var look = game.Player.Look;
            var turn = new Vector2(
                Angles.Delta(look.CharacterTargetRotation.Y, yaw), Angles.Delta(pitch, look.CameraTargetRotation.X));
            var room = Screen.Size * 0.55f;
            var stroke = Vector2.Clamp(turn / look.Sensitivity, -room, room);
            var from = (Screen.Size - stroke) / 2;
            if (stroke.Length() < Tolerance || !(IsLookField(from) || IsLookField(from = Screen.Size / 2)))
                game.Frame();
            else
                game.Mouse.Drag(from, from + stroke, MathF.Max(stroke.Length() / DragSpeed, 0.03f));
        }

        private void Turn(Func<Vector3> direction)
        {
            for (float end = game.Time + Patience; Angles.Between(game.View.Forward, direction()) > Tolerance;)
            {
                if (game.Time > end)
                    throw game.Stuck("dragging does not turn the view to where it should look");
                game.Glance(Angles.Yaw(direction()), Angles.Pitch(direction()));
            }
        }
    }

    private static bool IsLookField(Vector2 point) => Canvas.HitTest(point)?.Object.Get<DragField>() is not null;
}
