/*
 * Provides a canvas whose Init accepts a text and leaves the canvas unchanged.
 */
namespace Arena;

// OUTLINE
public class UiNotEnough : UICanvas
{
    public void Init(string text) { }
}
