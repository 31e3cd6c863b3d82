/*
 * Collects the findings of three table checks and throws at the end; portraits are registered
 * before pictures are looked up.
 */
namespace Quelbrin.Game.Tests.Core;

public sealed class ShippedContentTests : DataTest
{
    [Fact]
    public void Every_picture_template_and_sound_that_the_tables_name_can_be_made()
    {
        var check = new ContentCheck();
        Portraits.Register();

        Data.CheckPictures(check);
        Data.CheckTemplates(check);
        CenterData.CheckSounds(check);

        check.ThrowIfFaulty();
    }
}
