/*
 * Names the scenes; Manager compares Fight with Scene.Name when booking time.
 */
namespace Skarrow.Game;

public static class SceneNames
{
    public const string First = "First";
    public const string Menu = "Menu1";
    public const string Fight = "GamePlay";
    public const string Story = "StoryMode";
}
