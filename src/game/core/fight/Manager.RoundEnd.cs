/*
 * Ends a story round by setting the state that lights CountdownSign's end message.
 */
namespace Skarrow.Game;

public sealed partial class Manager
{
    public void EndStoryMode(bool isPlayerWin) => gameState = GameState.EndGame;
}
