using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop.Tests;

public sealed class WindowBufferTests : RenderTest
{
    /// <summary>Frames reach the window only as a copy of their colour, so its own buffer holds nothing else.</summary>
    [Fact]
    public void TheWindowHasNoDepthOrStencilOfItsOwn()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        GLEnum Kind(GLEnum attachment)
        {
            Gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, attachment, GLEnum.FramebufferAttachmentObjectType, out int kind);
            return (GLEnum)kind;
        }

        Assert.Equal([GLEnum.FramebufferDefault, GLEnum.None, GLEnum.None], [Kind(GLEnum.BackLeft), Kind(GLEnum.Depth), Kind(GLEnum.Stencil)]);
    }
}
