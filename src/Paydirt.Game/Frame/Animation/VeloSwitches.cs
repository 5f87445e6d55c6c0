/*
 * Makes one change after a wait, through Steps.Switch, which receives the object concerned, the
 * delay and the change. Components with an Enabled flag that are passed in directly share Enable.
 * Methods given a SceneObject look the component up inside the change, so it has to be there when
 * the wait ends, not when the task is made.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that wait and then make one change.</summary>
internal static class VeloSwitches
{
    extension(VeloLibrary)
    {
        // The state is fixed at the call, so it overrides whatever others set during the wait.
        public static TimedTask ChangeActiveState(SceneObject g, float time, bool state) =>
            Steps.Switch(g, time, () => g.SetActive(state));

        public static TimedTask Activate(SceneObject g, float time) => VeloLibrary.ChangeActiveState(g, time, true);

        public static TimedTask Deactivate(SceneObject g, float time) => VeloLibrary.ChangeActiveState(g, time, false);

        public static TimedTask ChangeImageStatus(Image i, bool status, float delay) => Enable(i, status, delay);

        public static TimedTask DeactivateImage(Image g, float time) => Enable(g, false, time);

        // Sets only the Enabled flag and asks for neither play nor stop.
        public static TimedTask ChangeAudioSource(AudioSource audio, float time, bool status) =>
            Enable(audio, status, time);

        public static TimedTask GridLayourActivate(StackLayout g, float time, bool status) => Enable(g, status, time);

        public static TimedTask WorkingAnimator(SceneObject t, float time, bool status) =>
            Steps.Switch(t, time, () => t.Get<Animator>()!.Enabled = status);

        // Reads g.Object at the call, so the animator must not be null, whereas Enable accepts
        // null.
        public static TimedTask PlayAnimatorWithDelay(Animator g, float delay, string animationName) =>
            Steps.Switch(g.Object, delay, () => g.Play(animationName));

        // Changes only whether the button can be used; its Enabled flag stays as it is.
        public static TimedTask SetInteractableButton(SceneObject btn, float delay, bool status) =>
            Steps.Switch(btn, delay, () => btn.Get<Button>()!.Interactable = status);

        public static TimedTask ActivateBuildingButton(SceneObject go, float delay) => Steps.Switch(go, delay, () =>
        {
            // The object needs both a PointerArea and an Image. The image is reset to full and
            // white, which undoes an earlier partial fill or tint.
            go.Get<PointerArea>()!.Enabled = true;
            var image = go.Get<Image>()!;
            (image.FillAmount, image.Color) = (1, Color.White);
        });

        public static TimedTask ChangeRaycastImage(Image i, bool status, float delay) =>
            Steps.Switch(i.Object, delay, () => i.IsPointerTarget = status);

        public static TimedTask ChangeSpriteDelay(SceneObject obj, Sprite s, float delayTime) =>
            Steps.Switch(obj, delayTime, () => obj.Get<Image>()!.Sprite = s);

        // Replaces the whole material. A colour task running on the same renderer reads the
        // material anew and goes on to tint this one.
        public static TimedTask ChangeMaterialDelay(SceneObject g, Material newMat, float delay) =>
            Steps.Switch(g, delay, () => g.Get<MeshRenderer>()!.Material = newMat);

        public static TimedTask PlayParticleDelay(SceneObject g, float time) =>
            Steps.Switch(g, time, () => g.Get<ParticleSystem>()!.Play());

        // Play or stop is decided at the call; only the action itself waits.
        public static TimedTask ChangeParticlesDelay(SceneObject g, bool isActive, float delay) => isActive
            ? VeloLibrary.PlayParticleDelay(g, delay)
            : Steps.Switch(g, delay, () => g.Get<ParticleSystem>()!.Stop());
    }

    /// <summary>
    /// A null component passes a null object on instead of failing here. The change dereferences
    /// the component, so it counts on Steps.Switch not running it without an object.
    /// </summary>
    private static TimedTask Enable(Component? component, bool status, float delay) =>
        Steps.Switch(component?.Object, delay, () => component!.Enabled = status);
}
