/*
 * Parses the text after --size into a PixelSize, or reports an error that quotes the text and
 * gives the permitted range.
 */
using System.CommandLine;

namespace Paydirt.Desktop;

/// <summary>The <c>--size WxH</c> of a command line.</summary>
internal sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption() : base("--size")
    {
        Description = $"The window's size in pixels, such as {PixelSize.Usual}";
        HelpName = "WxH";
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            var size = PixelSize.Parse(text);
            if (size is null)
            {
                // The error is what makes the parse fail, since null by itself is a valid value of
                // this option's type.
                result.AddError($"'{text}' is not a window size. Give a width and a height from {PixelSize.Smallest} "
                    + $"to {PixelSize.Largest}, as in --size {PixelSize.Usual}.");
            }

            return size;
        };
    }
}
