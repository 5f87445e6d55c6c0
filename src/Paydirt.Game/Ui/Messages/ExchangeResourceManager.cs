/*
 * Spaces resource pop-ups 0.4 seconds apart. AddMessage only queues; the endless ShowMessages task
 * takes one message a turn. Pausing disposes of the task but keeps the queue, so waiting messages
 * appear after Resume.
 */
namespace Paydirt.Game.Ui.Messages;

/// <summary>Shows queued resource pop-ups one after another, and holds them back while the game is paused.</summary>
internal sealed class ExchangeResourceManager : Component, IPausable
{
    private const float DelayBetweenMessages = 0.4f;

    internal required Func<ExchangeResourceMessage> _resourcePanel;
    internal required Transform _spawnPoint;

    private readonly Queue<Message> _messages = new();
    private TimedTask? _showing;

    public void AddMessage(Sprite icon, int count) => _messages.Enqueue(new Message(icon, count));

    public void Pause() => _showing?.Dispose();

    public void Resume()
    {
        // Resume may be called while the loop runs, and two loops would empty the queue at twice
        // the pace.
        _showing?.Dispose();
        _showing = StartTask(ShowMessages());
    }

    protected override void HandleStarted() => Resume();

    private IEnumerable<Wait> ShowMessages()
    {
        while (true)
        {
            if (_messages.TryDequeue(out var message))
            {
                var popUp = ObjectPool.Spawn(_resourcePanel, Transform);
                popUp.Transform.LocalPosition = _spawnPoint.LocalPosition;
                popUp.TryToShowMessage(message.ItemIcon, message.ItemCount);
            }

            // Waits even when the queue is empty, since a turn without a yield would never give
            // control back.
            yield return Wait.Seconds(DelayBetweenMessages);
        }
    }

    private readonly record struct Message(Sprite ItemIcon, int ItemCount);
}
